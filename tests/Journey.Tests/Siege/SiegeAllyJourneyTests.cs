namespace Morwick.Tests;

/// <summary>
/// Two clans of one alliance in a siege on one server under the hand-driven clock: Ada helps Cora's clan from the allies tab, spends
/// her help attack and keeps her own, and Cora's table lists her among those who helped.
/// </summary>
public sealed class SiegeAllyJourneyTests : IDisposable
{
    private readonly HarnessServer server = new();
    private readonly TestGame ada;
    private readonly TestGame cora;

    public SiegeAllyJourneyTests()
    {
        ada = Start(AtStage(120, heroLevel: 300), server: server);
        cora = new TestGame(server);
    }

    public void Dispose()
    {
        cora.Dispose();
        ada.Dispose();
        server.Dispose();
    }

    private static NetworkController Network => NetworkController.Instance;

    [Fact]
    public void A_member_helps_an_allied_clan_with_the_help_attack_keeps_her_own_and_the_ally_lists_her_help()
    {
        var price = GameConfig.Instance.allianceCreatePrice;
        var oakId = ada.FoundClan("Ada", "Oak");
        var adaId = User.Id;
        ada.Quit();
        cora.Launch().EnterGame();
        var elmId = cora.FoundClan("Cora", "Elm");
        cora.Quit();

        Fill(oakId, price);
        ada.TakeTurn();
        Assert.Equal(200, ada.Request((ok, fail) => Network.AllianceCreate("North", ok, fail)));
        Assert.Equal(200, ada.Request((ok, fail) => Network.AllianceSendInvite(elmId, ok, fail)));
        var allianceId = InDatabase(db => Alliances.IdOf(db, adaId));
        Register(ada, oakId, buildingId: 1);
        cora.TakeTurn();
        Assert.Equal(200, cora.Request((ok, fail) => Network.AllianceAcceptInvite(allianceId, ok, fail)));
        Register(cora, elmId, buildingId: 2);

        ToStart(cora);
        ada.TakeTurn();
        TakeAnyOfflineBonus(ada);
        var limit = GameConfig.Instance.siegeAttakLimit;
        Assert.True(SiegeManager.Siege is { Status: E_SiegeStatus.Start, AllianceRemainsAttack: 1 });
        Assert.Equal(limit, SiegeManager.Siege.RemainsAttack);
        OpenSiegeWindow(ada);
        ada.Click("SiegeInfoWindow/TabButton_2");
        ada.Settle();
        Assert.Equal("Elm", Text("SiegeInfoWindow/Ally_0/ClanName"));
        ada.Click("SiegeInfoWindow/Ally_0");
        ada.Settle();
        Assert.Equal(Localization.Get("building_name_2"), Text("SiegeInfoWindow/BuildingName"));
        Assert.Equal(Localization.Format("siege_alliance_attack", 0f, 1f), Text("SiegeInfoWindow/AttackButton/Text"));

        ada.Click("SiegeInfoWindow/AttackButton");
        ada.WaitForScene(Config.SCENE_SIEGE_PATH);
        var attack = SiegeController.Existing!;
        ada.RunUntil(() => attack.IsEnded, maxSeconds: 45, () => ada.Tap(GameConfig.Instance.enemyPosition));
        var score = attack.TotalDamage;
        ada.RunUntil(IsOpen<ClanDungeonRewardWindow>, maxSeconds: 5);
        ada.Click("ClanDungeonRewardWindow/GetButton");
        Assert.Equal(Localization.Format("msg_siege_end_attack_alliance_rework", "Elm", score.ToDecimalDisplay()), ada.AnswerMessage());
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        Assert.Equal((limit, 0), (SiegeManager.Siege!.RemainsAttack, SiegeManager.Siege.AllianceRemainsAttack));

        // The server agrees after a restart: the help attack is spent, the own ones are whole, and the help went to Elm alone.
        ada.Restart();
        TakeAnyOfflineBonus(ada);
        Assert.Equal((limit, 0), (SiegeManager.Siege!.RemainsAttack, SiegeManager.Siege.AllianceRemainsAttack));
        // The report carries 15 digits.
        Assert.Equal(score, InDatabase(db => db.Set<SiegeHit>().Where(hit => hit.ForClanId == elmId).Sum(hit => hit.Damage)), 6);
        Assert.Equal(0, InDatabase(db => db.Set<SiegeHit>().Count(hit => hit.ForClanId == oakId)));

        cora.TakeTurn();
        TakeAnyOfflineBonus(cora);
        OpenSiegeWindow(cora);
        cora.RunUntil(() => IsShown("SiegeInfoWindow/Tables"));
        cora.Click("SiegeInfoWindow/TabButton_1");
        cora.Settle();
        Assert.Equal("Oak:", Text("SiegeInfoWindow/TabContent_1/HelpGroup_0/ClanName"));
        Assert.Contains("Ada", Text("SiegeInfoWindow/TabContent_1/HelpGroup_0/Row_0/Name"));
        Assert.Equal(score.ToDecimalDisplay(), Text("SiegeInfoWindow/TabContent_1/HelpGroup_0/Row_0/Damage"));
        Assert.True(IsShown("SiegeInfoWindow/TabContent_1/TopCell"));
        Assert.Equal(score.ToDecimalDisplay(), Text("SiegeInfoWindow/TabContent_1/TopCell/TotalDamage"));
    }

    private static void OpenSiegeWindow(TestGame game)
    {
        game.Click("SiegeButton");
        game.RunUntil(IsOpen<SiegeInfoWindow>);
    }

    /// <summary>The owner registers the clan for a building in the siege that waits, the clock moved on to one if need be.</summary>
    private void Register(TestGame game, int clanId, int buildingId)
    {
        Response.Siege? siege = null;
        // A running siege that the clan isn't in is none to it: the next one's registration comes within the hour.
        for (var hour = 0; hour < 24 && siege is not { id: > 0, status: (int)E_SiegeStatus.Wait }; hour++)
        {
            if (siege is not null)
                game.PassTime(TimeSpan.FromHours(1));
            game.Request<Response.Siege>(Network.ClansMembersSiegeGetCurrent, reply => siege = reply);
        }

        Fill(clanId, GameData.Instance.Siege.GetBuilding(buildingId)!.cost);
        Assert.Equal(200, game.Request((ok, fail) => Network.ClansOwnerSiegeJoin(siege!.id, buildingId, 0, ok, fail)));
    }

    /// <summary>Moves the clock on to the start of the siege that the clan has registered for.</summary>
    private static void ToStart(TestGame game)
    {
        Response.Siege? siege = null;
        game.Request<Response.Siege>(Network.ClansMembersSiegeGetCurrent, reply => siege = reply);
        Assert.Equal((int)E_SiegeStatus.Wait, siege!.status);
        game.PassTime(siege.start_time.UnixTimeToDateTime() - TimeManager.Now + TimeSpan.FromSeconds(1));
        game.Quit();
    }

    private static void TakeAnyOfflineBonus(TestGame game)
    {
        game.Run(1);
        if (IsShown("OfflineBonusWindow/OkButton"))
            game.TakeOfflineBonus();
    }

    private T InDatabase<T>(Func<GameDb, T> work) => Task.Run(() => ((ITestServer)server).InDatabase(work)).GetAwaiter().GetResult();

    private void Fill(int clanId, long crystals) => InDatabase(db =>
        db.Set<Treasury>().Single(treasury => treasury.ClanId == clanId).Crystals = crystals);
}
