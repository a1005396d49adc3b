namespace Morwick;

/// <summary>One list of a clan-dungeon board: the clan's members by damage, or the clans by the level their damage reached.</summary>
public sealed class UiLeaderboardTabContent(bool isMembers) : UiTabContent
{
    private readonly List<UiDungeonLeaderboardCell> uiDungeonLeaderboardCells = [];
    private ScrollList list = null!;

    public bool isMembers { get; } = isMembers;

    /// <summary>A member's row opens that member; a clan's row takes no tap.</summary>
    public Action<int>? onClickMember { get; set; }

    public IReadOnlyList<UiDungeonLeaderboardCell> Cells => uiDungeonLeaderboardCells;

    public void UpdateCells(Response.LeaderboardData data)
    {
        list.IsLoading = false;
        foreach (var cell in uiDungeonLeaderboardCells)
            cell.Active = false;

        var rows = isMembers
            ? data.members.Select(member => (member.id, member.name, member.damage))
            : data.clans.Select(clan => (clan.id, clan.name, (double)ClanDungeonManager.GetLevelInfo((float)clan.damage).currentLevel));
        var count = 0;
        foreach (var (id, name, score) in rows)
        {
            var cell = CellAt(count++);
            cell.Init(id, $"{count}. {name}", score);
            cell.Active = true;
        }
    }

    /// <summary>Without a dungeon the list says it is empty; while its board is on the way, under the loading mark, nothing.</summary>
    public void Clear(bool isLoading)
    {
        list.IsLoading = isLoading;
        foreach (var cell in uiDungeonLeaderboardCells)
            cell.Active = false;
    }

    protected override Element Layout() => new ScrollList(emptyKey: "clan_dungeon_board_empty").As(out list);

    private UiDungeonLeaderboardCell CellAt(int index)
    {
        while (uiDungeonLeaderboardCells.Count <= index)
        {
            // A clan's id names no player: its rows take no tap.
            var isTappable = isMembers && onClickMember is not null;
            var cell = new UiDungeonLeaderboardCell(isTappable) { onClickItem = isTappable ? OnClickMember : null };
            uiDungeonLeaderboardCells.Add(list.Content.Add(cell.Named("Row_" + uiDungeonLeaderboardCells.Count)));
        }

        return uiDungeonLeaderboardCells[index];
    }

    private void OnClickMember(int id) => onClickMember?.Invoke(id);
}
