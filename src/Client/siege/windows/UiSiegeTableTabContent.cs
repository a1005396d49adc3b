/*
 * Fills one scrolling column with either of two tables, chosen by the type passed to SetData.
 * Layout has to run first, because it creates the containers that SetData fills. Rows and help
 * groups are pooled: a filling hides those it manages, then turns on what it needs through Cell or
 * the loop over the groups.
 */
namespace Morwick;

/// <summary>
/// A damage table of the siege window: the clans fighting for the building, or the own clan's members with the help of allies and,
/// when allies helped, the clan's total above them. Rows are shown in the order received and kept for the next filling.
/// </summary>
public sealed class UiSiegeTableTabContent : UiTabContent
{
    private readonly List<UiSiegeTableCell> uiSiegeTableCells = [];
    private readonly List<UiSiegeHelpCell> uiSiegeHelpCells = [];
    /// <summary>
    /// Null until Layout assigns it, as are the three fields below.
    /// </summary>
    private Column rows = null!;
    private Column helpGroups = null!;
    private UiSiegeClanTopCell uiSiegeTopCell = null!;
    private Label emptyText = null!;

    public Response.LeaderboardData? siegeLeaderboardData { get; private set; }

    public void SetData(Response.LeaderboardData data, E_SiegeTableType tableType)
    {
        siegeLeaderboardData = data;
        foreach (var cell in uiSiegeTableCells)
            cell.Active = false;
        uiSiegeTopCell.Active = false;
        if (tableType == E_SiegeTableType.Clans)
        {
            // The clans' table passes -1 as the count, which hides the attacks column.
            emptyText.Active = data.clans.Length == 0;
            for (var i = 0; i < data.clans.Length; i++)
                Cell(i).Set(SiegeLooks.Numbered(i, data.clans[i].name), data.clans[i].damage, -1, isCountlessAttacks: false);
            return;
        }

        // Any other type stops here, with the rows and the clan's total hidden.
        if (tableType != E_SiegeTableType.Members)
            return;
        foreach (var group in uiSiegeHelpCells)
            group.Active = false;
        // Help alone is enough to keep the empty text away, even if no member has attacked.
        emptyText.Active = data.members.Length == 0 && data.alliance_help.Length == 0;
        for (var i = 0; i < data.members.Length; i++)
            Cell(i).Set(SiegeLooks.Numbered(i, data.members[i].name), data.members[i].damage, data.members[i].attack_count, false);
        for (var i = 0; i < data.alliance_help.Length; i++)
        {
            if (i == uiSiegeHelpCells.Count)
                uiSiegeHelpCells.Add(helpGroups.Add(new UiSiegeHelpCell().Named("HelpGroup_" + i)));
            uiSiegeHelpCells[i].Active = true;
            uiSiegeHelpCells[i].SetData(data.alliance_help[i]);
        }

        var others = data.clan_damage.alliance_damage;
        var ownId = ClanManager.Instance.ClanMember?.id ?? 0;
        // The total is shown only if it says more than the members' rows. With own id 7, entries
        // [7, 9] or [9] show it, while [7] or none hide it. Without a clan the own id counts as 0.
        uiSiegeTopCell.Active = others.Length > 1 || (others.Length == 1 && others[0].id != ownId);
        if (uiSiegeTopCell.Active)
            uiSiegeTopCell.SetData(data.clan_damage);
    }

    protected override Element Layout() => new ScrollList(new Column(Space.Tight)
    {
        new UiSiegeClanTopCell().Named("TopCell").Hidden().As(out uiSiegeTopCell),
        new Column(Space.Tight).Named("Rows").As(out rows),
        new Column(Space.Normal).Named("HelpGroups").As(out helpGroups),
        new Label(TextStyle.Muted, Align.Center).Localized("empty_list").Named("EmptyText").Hidden().As(out emptyText),
    }).Grow();

    /// <summary>
    /// Returns the row at the index, turned on. Callers must go up from 0 without gaps, since a row
    /// is added only when the index equals the count.
    /// </summary>
    private UiSiegeTableCell Cell(int index)
    {
        if (index == uiSiegeTableCells.Count)
            uiSiegeTableCells.Add(rows.Add(new UiSiegeTableCell().Named("Row_" + index)));
        uiSiegeTableCells[index].Active = true;
        return uiSiegeTableCells[index];
    }
}
