namespace Morwick;

/// <summary>
/// A row of a member's share in the last siege: one clan that the member fought for, the damage and the attacks, in smaller type than
/// the member's own line above.
/// </summary>
public sealed class UiSiegeHistoryCell : Row
{
    private readonly Label nameText;
    private readonly Label attackCountText;
    private readonly Label damageText;

    public UiSiegeHistoryCell() : base(Space.Normal)
    {
        nameText = Add(new Label(TextStyle.Small).Literal().Named("Name").Grow());
        damageText = Add(new Label(TextStyle.SmallValue, Align.End).Named("Damage").Wide(180));
        attackCountText = Add(new Label(TextStyle.SmallMuted, Align.End).Named("Attacks").Wide(110));
    }

    /// <param name="index">The row's number, from 1.</param>
    /// <param name="maxAttack">The attacks allowed, which the row doesn't show.</param>
    public void Set(Response.SiegeAttack data, int index, int maxAttack)
    {
        nameText.Text = $"{index}) {data.clan_name}";
        attackCountText.Text = $"{data.total_attacks}";
        damageText.Text = ((double)data.total_damage).ToDecimalDisplay();
    }
}
