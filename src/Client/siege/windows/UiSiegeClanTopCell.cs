/*
 * Shows a clan's total damage on a card, with a compact row for each entry of alliance_damage
 * below it. SetData may be called again and again: it hides all rows, then turns on and refills as
 * many as the new data needs, adding rows only when there are too few.
 */
namespace Morwick;

/// <summary>All the damage that counts for the own clan, and each clan that dealt some, the own one among them.</summary>
public sealed class UiSiegeClanTopCell : Image
{
    private readonly List<UiSiegeTableCell> uiSiegeTableCells = [];
    private readonly Column rows;
    private readonly Label nameText = null!;
    private readonly Label totalDamageText = null!;

    public UiSiegeClanTopCell() : base(Theme.Card)
    {
        Padding = Space.Normal;
        var column = Add(new Column(Space.Tight));
        column.Add(new Row(Space.Normal)
        {
            new Label(TextStyle.Name).Localized("siege_total_clan_damage").Named("Name").Grow().As(out nameText),
            new Label(TextStyle.Value, Align.End).Named("TotalDamage").As(out totalDamageText),
        });
        rows = column.Add(new Column(Space.Tight));
    }

    public Response.ClanDamageInfo? clanDamage { get; private set; }

    public void SetData(Response.ClanDamageInfo data)
    {
        clanDamage = data;
        totalDamageText.Text = data.total_damage.ToDecimalDisplay();
        foreach (var cell in uiSiegeTableCells)
            cell.Active = false;
        for (var i = 0; i < data.alliance_damage.Length; i++)
        {
            // Rows are added one at a time, so the first missing index is always equal to the
            // count.
            if (i == uiSiegeTableCells.Count)
                uiSiegeTableCells.Add(rows.Add(new UiSiegeTableCell(isCompact: true).Named("Row_" + i)));
            var (cell, entry) = (uiSiegeTableCells[i], data.alliance_damage[i]);
            cell.Active = true;
            cell.Set(SiegeLooks.Numbered(i, entry.name), entry.damage, entry.attack_count, isCountlessAttacks: true);
            // Set on each filling, since a reused row may have been the last one before: of 3
            // rows, 0 and 1 have a line.
            cell.SetSeparator(i < data.alliance_damage.Length - 1);
        }
    }
}
