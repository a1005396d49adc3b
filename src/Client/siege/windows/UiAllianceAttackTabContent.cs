namespace Morwick;

/// <summary>
/// The own clan and each allied clan that besieges a building in the same siege. Choosing an ally fetches its building's table and
/// makes the window target that building; choosing the own clan, leaving the tab or a failed fetch brings the target back.
/// </summary>
public sealed class UiAllianceAttackTabContent : UiTabContent
{
    private readonly List<UiAllianceAttackCell> uiAllianceAttackCells = [];
    private readonly List<UiSiegeTableCell> buildingDamageCells = [];
    private UiAllianceAttackCell selfClan = null!;
    private Column allies = null!;
    private Column damageRows = null!;
    private ServerCall<Response.BuildingLeaderboard>? request;

    /// <summary>The window's own siege, which the end of the siege may take from the manager while the window is open.</summary>
    public Siege? siege { get; set; }

    public Response.LeaderboardData? siegeLeaderboardData { get; private set; }

    public IReadOnlyList<Response.AllianceSiege> allianceSieges { get; private set; } = [];

    public Action<Response.Building, int>? onClanClick { get; set; }

    public Action? onStartReceivingInfo { get; set; }

    /// <summary>Each showing names the building of the window's siege, which a later siege changes.</summary>
    public override void Show()
    {
        base.Show();
        selfClan.Set(siege);
    }

    public void SetData(Response.LeaderboardData data)
    {
        siegeLeaderboardData = data;
        allianceSieges = siege?.AllianceSiege ?? [];
        HideRows();
        foreach (var cell in uiAllianceAttackCells)
        {
            cell.Active = false;
            cell.SetOn(false);
        }

        for (var i = 0; i < allianceSieges.Count; i++)
        {
            if (i == uiAllianceAttackCells.Count)
                uiAllianceAttackCells.Add(allies.Add(new UiAllianceAttackCell { onClickAlliance = OnClickAlliance }.Named("Ally_" + i)));
            uiAllianceAttackCells[i].Active = true;
            uiAllianceAttackCells[i].Set(allianceSieges[i]);
        }
    }

    public void OnClickAlliance(Response.AllianceSiege value)
    {
        SwitchOff(except: value);
        if (siege is null)
            return;
        request?.Abort();
        onStartReceivingInfo?.Invoke();
        var own = siege.Building ?? new Response.Building();
        request = ServerCall.Of<Response.BuildingLeaderboard>((success, fail) =>
                NetworkController.Instance.ClansMembersSiegeGetBuildingLeaderboard(siege.Id, value.building.id, success, fail))
            .OnErrorOk(() =>
            {
                SwitchOff(except: null);
                onClanClick?.Invoke(own, 0);
            })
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
        SwitchOff(except: null);
        selfClan.SetOn(true);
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
        SwitchOff(except: null);
        if (wasShown)
            onClanClick?.Invoke(siege?.Building ?? new Response.Building(), 0);
    }

    protected override Element Layout() => new Column(Space.Normal)
    {
        new UiAllianceAttackCell { onTurnedOn = OnClickSelfClan }.Named("SelfClan").As(out selfClan),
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

    /// <summary>Turns every cell off but the chosen ally's.</summary>
    private void SwitchOff(Response.AllianceSiege? except)
    {
        selfClan.SetOn(false);
        foreach (var cell in uiAllianceAttackCells)
            cell.SetOn(cell.Active && except is not null && cell.allianceSiege == except);
    }

    private void HideRows()
    {
        foreach (var cell in buildingDamageCells)
            cell.Active = false;
    }
}
