/*
 * Plays whole sieges through the real windows and a real test server, with the clock moved by hand
 * instead of waited for. ToPhase brings the server to a phase of the siege and lets the game hear
 * of it, OpenSiegeWindow and Attack play one attack, and the tests then read windows, balances and
 * server replies. The helpers act on whichever game is passed in, but the static managers they
 * read belong to the game now playing, so a player has to quit before another launches.
 */
namespace Morwick.Tests;

/// <summary>
/// A siege played by clicks on one server under the hand-driven clock: the owner of a clan of one registers, attacks through the
/// rounds and takes the building; a plain member sees the siege from its start. Each player quits before the next one plays.
/// </summary>
public sealed class SiegeJourneyTests : IDisposable
{
    private readonly TestGame ada = Start(AtStage(120, heroLevel: 300));
    /// <summary>
    /// Games started by a test on Ada's server; adding them here gets them disposed even when an
    /// assertion fails.
    /// </summary>
    private readonly List<TestGame> others = [];

    public void Dispose()
    {
        // The other games go first because they run on the server that came with Ada's game.
        others.ForEach(other => other.Dispose());
        ada.Dispose();
    }

    private static UiSiegeButton Button => InterfaceController.Instance.SiegeButton;

    [Fact]
    public void The_owner_alone_registers_attacks_three_times_and_takes_the_building_with_its_bonus_and_chest()
    {
        ada.FoundClan("Ada", "Oak");
        // The building's cost is paid from the clan's treasury, so the donation has to come before
        // the registration.
        Donate(ada, 300);
        ToPhase(ada, E_SiegeStatus.Wait);

        ada.Click("Pages/TabButton_2");
        ada.Settle();
        ada.Click("MapItem_0");
        ada.RunUntil(IsOpen<BuildingInfoWindow>);
        Assert.Contains(Localization.Get("building_owner_no"), Text("BuildingInfoWindow/Owner"));
        Assert.Equal(1, All<Image>().Count(image => image.Name.StartsWith("Star_") && image.IsActiveInHierarchy));
        Assert.Equal(1000d.ToDecimalDisplay(), Text("BuildingInfoWindow/MinDamage"));
        Assert.Contains(Localization.Format("effect_9", 5f), Text("BuildingInfoWindow/Effects"));
        Assert.True(IsShown("BuildingInfoWindow/SiegeTime"));
        Assert.Equal(Localization.Get("empty_list"), Text("BuildingInfoWindow/TabContent_0/EmptyText"));

        ada.Click("BuildingInfoWindow/JoinButton");
        ada.RunUntil(IsOpen<SiegeJoinWindow>);
        ada.Click("SiegeJoinWindow/CrystalButton");
        Assert.Equal(Localization.Get("msg_siege_join"), ada.AnswerMessage());
        ada.WaitForClanReload();
        ada.Click("Pages/TabButton_2");
        ada.Settle();
        Assert.True(IsShown("MapItem_0/Joined"));

        // The restart makes the game load its state afresh, so the checks below read what the
        // server kept and not what the windows left in memory.
        GoHome(ada);
        ada.Restart();
        TakeAnyOfflineBonus(ada);
        Assert.Equal(300 - GameData.Instance.Siege.buildings[0].cost, ClanManager.Instance.ClanMember!.total_rubies);
        Assert.True(Button.Active);
        // The button is there while the siege waits but calls the player only once it has started,
        // which the next step checks.
        Assert.False(Button.IsCalling);

        // Without a restart, the running game has to notice the start by itself.
        ToPhase(ada, E_SiegeStatus.Start, restarts: false);
        ada.RunUntil(() => Button.IsCalling, maxSeconds: 3);
        for (var attack = 1; attack <= GameConfig.Instance.siegeAttakLimit; attack++)
        {
            // The drop may be crystals or a resource, so both balances are taken together and a
            // change in either one passes.
            var before = (ada.Booked(Item.Crystals), Resources(ada));
            OpenSiegeWindow(ada);
            // The text counts attacks already spent: 0 of 3 before the first, 2 of 3 before the
            // last. The literal 3 here and below has to match siegeAttakLimit, which bounds the
            // loop.
            Assert.Equal(Localization.Format("siege_attack", attack - 1, 3), Text("SiegeInfoWindow/AttackButton/Text"));
            // Cleared just before the attack so that the check after it hears one click, that of
            // the attack button, and none from the many taps on the enemy.
            ada.Device.Sounds.Clear();
            Attack(ada);
            Assert.Single(ada.Device.Sounds, sound => sound == "Click");
            ada.RunUntil(IsOpen<ClanDungeonRewardWindow>, maxSeconds: 5);
            ada.Click("ClanDungeonRewardWindow/GetButton");
            // The score and the drop aren't known here, so they are formatted as empty and only
            // the first eight characters of the first line are compared. A translation with a
            // shorter first line would make the range throw.
            Assert.StartsWith(Localization.Format("msg_siege_end_attack_rework", attack, "", "").Split('\n')[0][..8], ada.AnswerMessage());
            ada.WaitForScene(Config.SCENE_GAME_PATH);
            Assert.NotEqual(before, (ada.Booked(Item.Crystals), Resources(ada)));

            OpenSiegeWindow(ada);
            ada.RunUntil(() => IsShown("SiegeInfoWindow/Tables"));
            ada.Click("SiegeInfoWindow/TabButton_1");
            ada.Settle();
            Assert.Equal($"{attack}/3", Text("SiegeInfoWindow/TabContent_1/Row_0/Attacks"));
            // After the first and second attacks the cooldown holds the button back; after the
            // third no attack remains.
            Assert.False(Find<Button>("SiegeInfoWindow/AttackButton").Interactable);
            ada.Click("SiegeInfoWindow/CloseButton");
            ada.Settle();
            // The cooldown is skipped only between attacks. After the last one the clock stays
            // put, so that the siege is still running when its end is played below.
            if (attack < 3)
            {
                Assert.True(Button.Caption.Active);
                ada.PassTime(TimeSpan.FromSeconds(GameConfig.Instance.siegeAttakWaitTime));
                ada.Restart();
                TakeAnyOfflineBonus(ada);
            }
        }

        // The drops came from the server, so a restart keeps them.
        var kept = (ada.Booked(Item.Crystals), Resources(ada));
        ada.Restart();
        TakeAnyOfflineBonus(ada);
        Assert.Equal(kept, (Data.Crystals, Resources(ada)));
        // Taken before the building is won, so that the ratio further down shows the building's
        // bonus alone.
        var plainDamage = Data.HeroData.Damage;

        // Read again after the attacks, so that only the chest's crystals can make the difference
        // checked below.
        var crystals = ada.Booked(Item.Crystals);
        // The clock goes one second past the end without a restart: the running game has to show
        // the loading button, then ask for the result and open the victory window.
        ToPhase(ada, E_SiegeStatus.End, restarts: false);
        ada.RunUntil(() => Button.IsLoading, maxSeconds: 3);
        Assert.False(Button.Interactable);
        ada.RunUntil(IsOpen<SiegeVictoryWindow>, maxSeconds: 40);
        Assert.True(IsShown("SiegeVictoryWindow/Header"));
        ada.Click("SiegeVictoryWindow/OkButton");
        ada.RunUntil(() => IsOpen<GiftChestWindow>() && IsShown("GiftChestWindow/GetButton"));
        ada.Click("GiftChestWindow/GetButton");
        ada.Settle();
        Assert.Equal(crystals + (long)GameData.Instance.Siege.siegeRewards[1].value, ada.Booked(Item.Crystals));

        ada.Restart();
        TakeAnyOfflineBonus(ada);
        // A chest that was taken must not be offered again after a restart.
        Assert.False(IsOpen<GiftChestWindow>());
        Assert.Equal(1, Data.BuildingManager.OwnedBuilding?.id);
        Assert.Equal(0.05f, Data.BuildingManager.TotalDamageModifier);
        // A modifier of 0.05 should turn 100 damage into 105; the narrow range allows for rounding
        // in the division.
        Assert.InRange(Data.HeroData.Damage / plainDamage, 1.0499, 1.0501);
        ada.OpenClanScene();
        ada.Click("Pages/TabButton_2");
        ada.Settle();
        Assert.True(IsShown("MapItem_0/Flag"));
        Assert.Equal(ClanLooks.ColorOf(ClanManager.Instance.ClanMember!.color_id), Find<Image>("MapItem_0/Flag").Color);

        SiegeHistoryWindow.Open();
        ada.RunUntil(() => IsShown("SiegeHistoryWindow/Group_0"));
        Assert.Equal(("Ada", "3/4", Localization.Get("siege_result_0")),
            (Text("SiegeHistoryWindow/Group_0/Name"), Text("SiegeHistoryWindow/Group_0/Attacks"), Text("SiegeHistoryWindow/Result")));
    }

    [Fact]
    public void A_plain_member_sees_the_siege_only_from_its_start_and_a_refused_report_leaves_while_a_lost_one_is_sent_again()
    {
        var clanId = ada.FoundClan("Ada", "Oak");
        Donate(ada, 300);
        ToPhase(ada, E_SiegeStatus.Wait);
        var siegeId = SiegeManager.Siege!.Id;
        // Registers through the network call, as the windows for it are covered by the owner's
        // test. Building 1 is joined with a last argument of 0.
        Assert.Equal(200, ada.Request((ok, fail) => NetworkController.Instance.ClansOwnerSiegeJoin(siegeId, 1, 0, ok, fail)));
        ada.Quit();

        var bo = new TestGame(ada.Server);
        others.Add(bo);
        bo.Launch().EnterGame();
        bo.SignIn("Bo");
        var boId = User.Id;
        // Bo applies to the clan here and only its owner can accept him, so the two players have
        // to take turns.
        Assert.Equal(200, bo.Request((ok, fail) => NetworkController.Instance.ClansPretendersCreate(clanId, ok, fail)));
        bo.Quit();
        ada.Launch().EnterGame();
        TakeAnyOfflineBonus(ada);
        Assert.Equal(200, ada.Request((ok, fail) => NetworkController.Instance.ClansOwnerPretendersAccept(boId, ok, fail)));
        ada.Quit();

        bo.Launch().EnterGame();
        TakeAnyOfflineBonus(bo);
        // Bo's game knows that the clan has joined, yet hides the button from him until the siege
        // starts.
        Assert.True(SiegeManager.Siege is { IsJoin: true, Status: E_SiegeStatus.Wait });
        Assert.False(Button.Active);
        ToPhase(bo, E_SiegeStatus.Start, restarts: false);
        bo.RunUntil(() => Button.Active && Button.IsCalling, maxSeconds: 3);

        // A report whose reply is lost is sent again after OK, even long after the cooldown, and the server answers it with the drop
        // it stored, booking one attack.
        OpenSiegeWindow(bo);
        // One failure is queued, so the first report gets no reply and the one sent after OK goes
        // through.
        bo.Network.Fail("clans/members/siege/attack", StatusCode.NoReply);
        Attack(bo);
        // Twice the cooldown passes while the message is still open, so a server that took the
        // second report for a new attack could book it. The check of remains_attack below rules
        // that out.
        bo.PassTime(TimeSpan.FromSeconds(GameConfig.Instance.siegeAttakWaitTime * 2));
        Assert.Equal(Messages.ErrorText(StatusCode.NoReply), bo.AnswerMessage());
        bo.RunUntil(IsOpen<ClanDungeonRewardWindow>, maxSeconds: 5);
        bo.Click("ClanDungeonRewardWindow/GetButton");
        bo.AnswerMessage();
        bo.WaitForScene(Config.SCENE_GAME_PATH);
        // Asked from the server directly, because the game's own count could be right while the
        // server had booked two attacks.
        Response.Siege? booked = null;
        bo.Request<Response.Siege>(NetworkController.Instance.ClansMembersSiegeGetCurrent, reply => booked = reply);
        Assert.Equal(GameConfig.Instance.siegeAttakLimit - 1, booked!.remains_attack);

        // Within the cooldown, or without a siege to attack, the server refuses for good, and the scene leaves without sending again.
        foreach (var refusal in new[] { StatusCode.SiegeCooldown, StatusCode.SiegeRefused })
        {
            // Sets the count in the game only, so that each round has an attack to begin, whatever
            // the round before left behind.
            SiegeManager.Siege!.RemainsAttack = 2;
            OpenSiegeWindow(bo);
            bo.Network.Fail("clans/members/siege/attack", refusal);
            GameController.Instance.AttackSiege();
            bo.WaitForScene(Config.SCENE_SIEGE_PATH);
            // The abort button appears only once the attack scene is ready for it, so the click
            // waits.
            bo.RunUntil(() => IsShown("AbortButton"), maxSeconds: 5);
            bo.Click("AbortButton");
            bo.AnswerMessage();
            Assert.Equal(Messages.ErrorText(refusal), bo.AnswerMessage());
            bo.WaitForScene(Config.SCENE_GAME_PATH);
        }

        // Two reports came from the lost reply, the failed one and its repeat, and one from each
        // of the two refusals: 2 + 1 + 1 = 4. A refusal that was sent again would raise the count.
        Assert.Equal(4, bo.Network.Count("clans/members/siege/attack"));
    }

    [Fact]
    public void The_owner_line_draws_the_clans_name_as_written_inside_its_colour_and_an_unknown_colour_white()
    {
        // The name carries a colour tag of its own, which has to be escaped or it would recolour
        // the line. Colour id 99 is not a known one and falls back to FFFFFF, as does a building
        // without an owner.
        var owner = SiegeLooks.Owner(new Response.ClanShort { id = 3, name = "<color=#ff0000>Red</color>", color_id = 99 });
        Assert.Equal(Localization.Format("building_owner", "FFFFFF", RichText.Escape("<color=#ff0000>Red</color>")), owner);
        Assert.DoesNotContain("<color=#ff0000>", owner);
        Assert.Equal(Localization.Format("building_owner", "FFFFFF", Localization.Get("building_owner_no")), SiegeLooks.Owner(null));
    }

    /// <summary>
    /// Adds up the booked amounts of all resources, since a test can't tell beforehand which one a
    /// drop brings.
    /// </summary>
    private static int Resources(TestGame game) => (int)Enumerable.Range(0, GameData.Instance.Resources.Count)
        .Sum(id => game.Booked(Item.Resource(id)));

    /// <summary>
    /// Does nothing outside the clan scene, so it can be called before any step that needs the game
    /// scene.
    /// </summary>
    private static void GoHome(TestGame game)
    {
        if (game.Scene == Config.SCENE_CLAN_PATH)
        {
            game.Click("HomeButton");
            game.WaitForScene(Config.SCENE_GAME_PATH);
        }
    }

    private static void OpenSiegeWindow(TestGame game)
    {
        game.Click("SiegeButton");
        game.RunUntil(IsOpen<SiegeInfoWindow>);
    }

    /// <summary>Attacks from the open siege window, tapping the whole time, until the report is answered.</summary>
    private static void Attack(TestGame game)
    {
        // Needs the siege window open with its attack button enabled. The controller is fetched
        // only after the scene has changed, as it belongs to the siege scene; 45 seconds is the
        // limit for the whole fight.
        game.Click("SiegeInfoWindow/AttackButton");
        game.WaitForScene(Config.SCENE_SIEGE_PATH);
        var attack = SiegeController.Existing!;
        game.RunUntil(() => attack.IsEnded, maxSeconds: 45, () => game.Tap(GameConfig.Instance.enemyPosition));
    }

    /// <summary>Moves the clock on to that phase of a siege, and starts the game again so that it hears of it, in the clan scene for Wait.</summary>
    private static void ToPhase(TestGame game, E_SiegeStatus status, bool restarts = true)
    {
        GoHome(game);
        // Each round asks the server for the siege and moves the clock by one step. Going from no
        // siege to Start, for example, takes hours until a siege waits, then its start time plus a
        // second, and the next round finds the status reached and breaks.
        for (var i = 0; i < 12; i++)
        {
            Response.Siege? siege = null;
            game.Request<Response.Siege>(NetworkController.Instance.ClansMembersSiegeGetCurrent, reply => siege = reply);
            // Read after the request, because the game takes its time from the reply; a time read
            // earlier would miss the last step and make the next one too long.
            var now = TimeManager.Now;

            // A running siege that the clan isn't in is none to it: the next one's registration comes within the hour.
            if (siege!.id == 0)
            {
                game.PassTime(TimeSpan.FromHours(1));
                continue;
            }

            // The end is reached by passing end_time, not by waiting for a reply with that status.
            // With 600 seconds left the clock moves 601, and the method returns at once, leaving
            // the game to find the end by itself.
            if (status == E_SiegeStatus.End && siege!.status == (int)E_SiegeStatus.Start)
            {
                game.PassTime(siege.end_time.UnixTimeToDateTime() - now + TimeSpan.FromSeconds(1));
                HearTheClock(game);
                return;
            }

            if (siege!.status == (int)status)
                break;
            // Goes to the next border of the siege: the start for one that waits, otherwise the
            // end. The extra second puts the clock surely past it.
            game.PassTime((siege.status == (int)E_SiegeStatus.Wait ? siege.start_time : siege.end_time).UnixTimeToDateTime() - now
                + TimeSpan.FromSeconds(1));
        }

        if (!restarts)
        {
            HearTheClock(game);
            TakeAnyOfflineBonus(game);
            return;
        }

        game.Restart();
        TakeAnyOfflineBonus(game);
        if (status == E_SiegeStatus.Wait)
            game.OpenClanScene();
    }

    /// <summary>The game takes the time from the server's replies, so it learns of time moved on by hand at its next request.</summary>
    private static void HearTheClock(TestGame game) => game.Request<Response.Version>(NetworkController.Instance.GetAppVersion, _ => { });

    private static void TakeAnyOfflineBonus(TestGame game)
    {
        // The bonus window opens a moment after the game scene, if at all, and would cover the
        // buttons that the tests click next.
        game.Run(1);
        if (IsShown("OfflineBonusWindow/OkButton"))
            game.TakeOfflineBonus();
    }

    /// <summary>
    /// Needs the clan panel on screen and enough crystals on the player. The amount is typed into
    /// the field as a player would, and the closing message is answered so that it doesn't block
    /// the next click.
    /// </summary>
    private static void Donate(TestGame game, int crystals)
    {
        game.Click("UiClanPanel/ContributionButton");
        game.RunUntil(IsOpen<ContributionClanWindow>);
        game.Click("AmountField");
        game.Type($"{crystals}");
        game.Click("ContributeButton");
        game.AnswerMessage();
        game.Settle();
    }

}
