namespace Morwick;

/// <summary>
/// A row of a damage table: a name, the damage, and the attacks made, as a share of the limit or as a plain count. A row of its own
/// stands on a card, as the other boards' rows do; a compact one lies on the card or under the heading that holds it.
/// </summary>
public sealed class UiSiegeTableCell : Image
{
    private const float CountWidth = 110;
    private const float DamageWidth = 180;
    private const float Gap = Space.Normal;

    private readonly Label nameText;
    private readonly Label damageText;
    private readonly Label attackText;
    private readonly Element separator;

    /// <param name="isCompact">A row under a heading of its own, kept smaller than the heading.</param>
    public UiSiegeTableCell(bool isCompact = false) : base(isCompact ? null : Theme.Card)
    {
        Padding = isCompact ? Space.None : new Edges(Space.Normal, Space.Tight);
        nameText = Add(new Label(isCompact ? TextStyle.Small : TextStyle.Name).Literal().Named("Name").With(label => label.AlignY = Align.Center));
        damageText = Add(new Label(isCompact ? TextStyle.SmallValue : TextStyle.Value, Align.End).Named("Damage").Wide(DamageWidth)
            .With(label => (label.AlignX, label.AlignY) = (Align.End, Align.Center)));
        attackText = Add(new Label(isCompact ? TextStyle.SmallMuted : TextStyle.Muted, Align.End).Named("Attacks").Wide(CountWidth)
            .With(label => (label.AlignX, label.AlignY) = (Align.End, Align.Center)));
        separator = Add(new Image(Theme.BarTrack).Tall(2).Floating(Anchor.Bottom).Hidden());
    }

    /// <summary>What the name's rectangle lacks of the row's width beside the damage and the count, or beside the damage alone.</summary>
    public float nameNormalSize { get; init; } = -(DamageWidth + CountWidth + (2 * Gap));

    public float nameWideSize { get; init; } = -(DamageWidth + Gap);

    /// <summary>Where the damage's right edge stands from the row's: left of the count, or at the end when there is none.</summary>
    public float damageNormalPosition { get; init; } = -(CountWidth + Gap);

    public float damageWidePosition { get; init; }

    /// <summary>A count of -1 hides the count and gives the name its room.</summary>
    public void Set(string name, double damage, int attackCount, bool isCountlessAttacks)
    {
        nameText.Text = name;
        damageText.Text = damage.ToDecimalDisplay();
        var isWide = attackCount == -1;
        attackText.Active = !isWide;
        attackText.Text = isCountlessAttacks ? $"{attackCount}" : $"{attackCount}/{GameConfig.Instance.siegeAttakLimit}";
        nameText.Margin = new Edges(0, 0, -(isWide ? nameWideSize : nameNormalSize), 0);
        damageText.Margin = new Edges(0, 0, -(isWide ? damageWidePosition : damageNormalPosition), 0);
    }

    public void SetSeparator(bool isActive) => separator.Active = isActive;
}
