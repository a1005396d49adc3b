namespace Morwick;

/// <summary>
/// The own clan and each allied clan that besieges a building in the same siege. Choosing an ally fetches its building's table and
/// makes the window target that building; choosing the own clan, leaving the tab or a failed fetch brings the target back.
/// </summary>
public sealed class UiAllianceAttackTabContent : UiTabContent
{
    private readonly List<Button> uiAllianceAttackCells = [];
    private readonly List<UiSiegeTableCell> buildingDamageCells = [];
    private Button selfClan = null!;
    private Column allies = null!;
    private Column damageRows = null!;
    private ServerCall<Response.BuildingLeaderboard>? request;

    /// <summary>The window's own siege, which the end of the siege may take from the manager while the window is open.</summary>
    public Siege? siege { get; set; }

    public Response.LeaderboardData? siegeLeaderboardData { get; private set; }

    public IReadOnlyList<Response.AllianceSiege> allianceSieges { get; private set; } = [];

    public Action<Response.Building, int>? onClanClick { get; set; }

    public Action? onStartReceivingInfo { get; set; }

    public override void Init()
    {
        base.Init();
        selfClan.Label.Text = $"{ClanManager.Instance.ClanMember?.name}: {SiegeLooks.Name(siege?.Building?.id ?? 0)}";
    }

    public void SetData(Response.LeaderboardData data)
    {
        siegeLeaderboardData = data;
        allianceSieges = siege?.AllianceSiege ?? [];
        HideRows();
        foreach (var cell in uiAllianceAttackCells)
            cell.Active = false;
        for (var i = 0; i < allianceSieges.Count; i++)
        {
            if (i == uiAllianceAttackCells.Count)
            {
                var index = i;
                uiAllianceAttackCells.Add(allies.Add(new Button(ButtonStyle.Neutral, () => OnClickAlliance(allianceSieges[index]))
                    .Named("Ally_" + i).With(button => button.Label.Literal())));
            }

            uiAllianceAttackCells[i].Active = true;
            uiAllianceAttackCells[i].Label.Text = $"{allianceSieges[i].clan_name}: {SiegeLooks.Name(allianceSieges[i].building.id)}";
        }
    }

    public void OnClickAlliance(Response.AllianceSiege value)
    {
        AudioManager.PlayClick();
        if (siege is null)
            return;
        request?.Abort();
        onStartReceivingInfo?.Invoke();
        var own = siege.Building ?? new Response.Building();
        request = ServerCall.Of<Response.BuildingLeaderboard>((success, fail) =>
                NetworkController.Instance.ClansMembersSiegeGetBuildingLeaderboard(siege.Id, value.building.id, success, fail))
            .OnErrorOk(() => onClanClick?.Invoke(own, 0))
            .Then(board =>
            {
                request = null;
                ShowRows(board.clans);
                onClanClick?.Invoke(value.building, value.clan_id);
            })
            .Send();
    }

    public void OnClickSelfClan()
    {
        AudioManager.PlayClick();
        request?.Abort();
        request = null;
        ShowRows(siegeLeaderboardData?.clans ?? []);
        onClanClick?.Invoke(siege?.Building ?? new Response.Building(), 0);
    }

    /// <summary>Leaving the tab drops a fetch on its way and brings the target back to the own building.</summary>
    public override void Hide()
    {
        var wasShown = Active;
        base.Hide();
        request?.Abort();
        request = null;
        HideRows();
        if (wasShown)
            onClanClick?.Invoke(siege?.Building ?? new Response.Building(), 0);
    }

    protected override Element Layout() => new Column(Space.Normal)
    {
        new Button(ButtonStyle.Neutral, OnClickSelfClan).Named("SelfClan").With(button => button.Label.Literal()).As(out selfClan),
        new Column(Space.Tight).Named("Allies").As(out allies),
        new ScrollList(new Column(Space.Tight).Named("DamageRows").As(out damageRows)).Grow(),
    };

    private void ShowRows(IReadOnlyList<Response.ClanShort> clans)
    {
        HideRows();
        for (var i = 0; i < clans.Count; i++)
        {
            if (i == buildingDamageCells.Count)
                buildingDamageCells.Add(damageRows.Add(new UiSiegeTableCell().Named("Row_" + i)));
            buildingDamageCells[i].Active = true;
            buildingDamageCells[i].Set(SiegeLooks.Numbered(i, clans[i].name), clans[i].damage, -1, isCountlessAttacks: false);
        }
    }

    private void HideRows()
    {
        foreach (var cell in buildingDamageCells)
            cell.Active = false;
    }
}
