namespace Morwick;

/// <summary>A row of a damage table: a name, the damage, and the attacks made, as a share of the limit or as a plain count.</summary>
public sealed class UiSiegeTableCell : Row
{
    private const float CountWidth = 110;
    private const float DamageWidth = 180;

    private readonly Label nameText;
    private readonly Label damageText;
    private readonly Label attackText;
    private readonly Element separator;

    public UiSiegeTableCell() : base(Space.Normal)
    {
        nameText = Add(new Label(TextStyle.Body).Literal().Named("Name").Grow());
        damageText = Add(new Label(TextStyle.SmallValue, Align.End).Named("Damage").Wide(DamageWidth));
        attackText = Add(new Label(TextStyle.Muted, Align.End).Named("Attacks").Wide(CountWidth));
        separator = Add(new Image(Theme.BarTrack).Tall(2).Floating(Anchor.Bottom).Hidden());
    }

    /// <summary>A count of -1 hides the count and gives the name its room.</summary>
    public void Set(string name, double damage, int attackCount, bool isCountlessAttacks)
    {
        nameText.Text = name;
        damageText.Text = damage.ToDecimalDisplay();
        attackText.Active = attackCount != -1;
        attackText.Text = isCountlessAttacks ? $"{attackCount}" : $"{attackCount}/{GameConfig.Instance.siegeAttakLimit}";
    }

    public void SetSeparator(bool isActive) => separator.Active = isActive;
}
