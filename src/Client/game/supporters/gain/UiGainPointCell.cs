namespace Morwick;

/// <summary>One supporter's share of a hand-out of gain points.</summary>
public sealed class UiGainPointCell(GainPointShare share) : View
{
    private float AddedPercent => GameConfig.Instance.baseGainPointDamageModifier * share.NewPoints * 100;

    protected override Element Layout() => new Card
    {
        new Row(Space.Normal)
        {
            new Portrait(IconSize.Medium).Showing(DataCenter.Instance.SupporterManager.SupporterData[share.SupporterId]),
            new Column(Space.Tight)
            {
                new Label(Localization.Get("supporter_name_" + share.SupporterId), TextStyle.Name),
                new Row
                {
                    new Label(Localization.Get("gain_point"), TextStyle.Muted),
                    new IconLabel(E_CurrencyType.GainPoint, TextStyle.Name) { Text = $"{share.OldPoints}" },
                },
            }.Grow(),
            new Label(Localization.Format("gain_point_add", share.NewPoints, AddedPercent), TextStyle.Value).Colored(Palette.Good),
        },
    };
}
