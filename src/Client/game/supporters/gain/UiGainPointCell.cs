/*
 * Shows one supporter's portrait and name, the gain points held before the hand-out, and what was
 * added. Layout creates the labels and the portrait that Init fills, so it must have run before
 * Init.
 */
namespace Morwick;

/// <summary>One supporter's share of a hand-out of gain points.</summary>
public sealed class UiGainPointCell : View
{
    private Portrait portrait = null!;
    private Label nameText = null!;
    private IconLabel oldGainPointText = null!;
    private Label newGainPointText = null!;

    public void Init(int supporterId, int oldGainPoint, int newGainPoint)
    {
        // The percentage covers the new points only: if the modifier were 0.05, three new points
        // would show as 15.
        var addedPercent = GameConfig.Instance.baseGainPointDamageModifier * newGainPoint * 100;
        portrait.Showing(DataCenter.Instance.SupporterManager.SupporterData[supporterId]);
        nameText.Text = Localization.Get("supporter_name_" + supporterId);
        // Stays at the old figure, since the added points have their own label at the end of the
        // row.
        oldGainPointText.Text = $"{oldGainPoint}";
        newGainPointText.Text = Localization.Format("gain_point_add", newGainPoint, addedPercent);
    }

    protected override Element Layout() => new Card
    {
        new Row(Space.Normal)
        {
            new Portrait(IconSize.Medium).As(out portrait),
            new Column(Space.Tight)
            {
                new Label(TextStyle.Name).As(out nameText),
                new Row
                {
                    new Label(TextStyle.Muted).Localized("gain_point"),
                    new IconLabel(E_CurrencyType.GainPoint, TextStyle.Name).As(out oldGainPointText),
                },
            }.Grow(),
            new Label(TextStyle.Value).Colored(Palette.Good).As(out newGainPointText),
        },
    };
}
