/*
 * Plays the clan dungeon through the game's screens: join a clan, open the menu, fight, end the
 * attack by its time or an abort, answer the messages and read the boards and the button. Lost or
 * refused reports, jumps of the clock and edits of the database bring about what play alone can't.
 * The managers read here are static and belong to the running game, so Ada's game quits before
 * Bo's starts. Messages queue up, and AnswerMessage has to be called once for each of them, in
 * order.
 */
namespace Morwick.Tests;

/// <summary>
/// Members of one clan on one server go down into its dungeon from the menu's clan page: timed attacks on the clan's boss, the
/// boards, the wait and its cut, and the reward of a finished day. One game runs at a time; the server tells each what the others did.
/// </summary>
public sealed class ClanDungeonJourneyTests : IDisposable
{
    private const string AttackPath = "clans/members/dungeon/attack";
    private const string ClanPageButton = "Head/TabButtons/TabButton_1";

    private readonly TestGame ada = Start();
    /// <summary>
    /// Further games that a test starts are listed here for Dispose. They run on Ada's server, so
    /// they end before her game does.
    /// </summary>
    private readonly List<TestGame> others = [];

    public void Dispose()
    {
        others.ForEach(other => other.Dispose());
        ada.Dispose();
    }

    /// <summary>
    /// Searched for at each use, because a test leaves the menu and comes back, and the scene then
    /// has a new page. Single throws when there is none, so tests that expect no page ask for an
    /// empty list instead.
    /// </summary>
    private static UiClanDungeonTabContent ClanPage => All<UiClanDungeonTabContent>().Single();

    private static Button ClanAttackButton => Find<Button>("ClanAttackButton");

    [Fact]
    public void A_player_without_a_clan_is_told_so_and_asks_the_server_nothing()
    {
        ada.OpenDungeonMenu();
        ada.Click(ClanPageButton);

        Assert.Equal(Localization.Get("msg_clan_dungeon_unable"), ada.AnswerMessage());
        // The page isn't built at all: the client knows by itself that there is no clan, as the
        // count of 0 requests confirms.
        Assert.Empty(All<UiClanDungeonTabContent>());
        Assert.Equal(0, ada.Network.Count("clans/members/dungeon/getCurrent"));
    }

    [Fact]
    public void A_member_kills_the_first_boss_takes_the_spoils_and_finds_the_score_on_the_board_and_a_countdown_on_the_button()
    {
        var clanId = ada.JoinClanOnServer("Ada");
        // The late answer holds the loading phase open so that it can be looked at. The text for
        // an empty board may appear only after the answer, since until then nobody knows whether
        // the board is empty.
        ada.Network.Delay("clans/members/dungeon/getLeaderboard", 10);
        ada.Click("TopButtons/DungeonButton");
        ada.RunUntil(() => ada.Scene == Config.SCENE_DUNGEON_MENU_PATH && IsShown("LoadingMark"));
        ada.Run(0.5);
        var empty = Localization.Get("clan_dungeon_board_empty");
        Assert.DoesNotContain(All<Label>(), label => label.IsActiveInHierarchy && label.Text == empty);
        ada.Settle();
        Assert.False(IsShown("LoadingMark"));
        Assert.Contains(All<Label>(), label => label.IsActiveInHierarchy && label.Text == empty);
        Assert.True(ClanAttackButton.Interactable);
        // Raised so far that the first boss falls well before the attack's time is up.
        Data.RobotDamageModifier = 1e6f;
        ada.EnterClanDungeon();
        Assert.Equal("Boss 1", Text("AttackText"));
        Assert.Equal(1000, CurrentEnemy.TotalHp);
        // The boss may have been hit by the time the scene is ready, so its remaining health and
        // the damage dealt are added up to the full 1000.
        Assert.Equal(1000, CurrentEnemy.Hp + All<TimedAttackController>().Single().TotalDamage, 3);
        Assert.True(IsShown("ChatSpot"));

        // Stops at the first kill, while the attack goes on: the level is then 2, and the second
        // boss has 1050 health against the first one's 1000.
        ada.AttackClanBoss(until: () => Data.ClanDungeonManager.CurrentLevel > 1);
        Assert.Equal("Boss 2", Text("AttackText"));
        Assert.Equal(1050, CurrentEnemy.TotalHp);
        ada.AttackClanBoss();
        // Read before the reward is taken, as the way back to the menu ends the attack's scene and
        // its controller with it.
        var score = All<TimedAttackController>().Single().TotalDamage;
        ada.RunUntil(() => IsShown("ClanDungeonRewardWindow/GetButton"));
        // The drop is a single resource of whichever kind, so the counts are summed over the kinds
        // and must rise by one.
        var resources = Data.InventoryManager.Resources.Sum(resource => resource.Count);
        ada.Click("ClanDungeonRewardWindow/GetButton");
        Assert.StartsWith($"The attack is over. You scored {score.ToDecimalDisplay()}", ada.AnswerMessage());
        Assert.Equal(resources + 1, Data.InventoryManager.Resources.Sum(resource => resource.Count));
        ada.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);

        var members = ClanPage.Boards.Single(board => board.isMembers).Cells;
        Assert.Equal(("1. Ada", score.ToDecimalDisplay()), (TextOf(members[0], "Name"), TextOf(members[0], "Score")));
        var clans = ClanPage.Boards.Single(board => !board.isMembers).Cells;
        // The clans' board shows the level reached and not the damage. Ada is the only one of her
        // clan to have fought, so her own score gives the clan's level.
        var level = ClanDungeonManager.GetLevelInfo((float)score).currentLevel;
        Assert.True(level >= 2);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf(clans[0], "Score"));
        // While the wait can be cut, the cut's button with its countdown takes the place of the
        // attack button.
        Assert.False(IsShown("ClanAttackButton"));
        Assert.StartsWith("59:", Text("CutButton/CutCooldown"));
        Assert.True(ada.ClanPointsOf(clanId) > 0);

        // The reminder comes at the later of the round's start and the next attack, once that lies ahead. A daily round has always
        // begun, so waiting for both to lie ahead would never remind anyone: here only the wait does, and it is reminded of.
        Assert.True(ClanDungeonManager.ClanDungeon!.StartTime < TimeManager.Now);
        ada.SetMinimised(true);
        // Single hands back the one match, so a reminder scheduled twice would fail here.
        var reminder = Assert.Single(ada.Device.Notifications, notice => notice.Title == "The clan dungeon awaits");
        var ready = ClanDungeonManager.ClanDungeon!.NextAttackTime;
        Assert.InRange((reminder.At.UtcDateTime - ready).TotalSeconds, -1, 1);
    }

    [Fact]
    public void After_the_videos_cut_the_next_attack_starts_on_what_the_clan_left_and_an_abort_is_resent_as_an_abort()
    {
        ada.JoinClanOnServer("Ada");
        ada.OpenDungeonMenu();
        ada.EnterClanDungeon();
        ada.Run(5);
        Abort();
        // Abort has answered only the question; the message with the result is still open, so the
        // attack's controller is there to be read.
        var first = All<TimedAttackController>().Single().TotalDamage;
        ada.AnswerMessage();
        ada.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);

        // Past the hour's videos the cut could do nothing, so it isn't offered.
        (Data.AdsLimitCount, Data.LastAdsLimit) = (Config.ADS_LIMIT_MAX, TimeManager.Now.Ticks);
        // A little over a second lets the buttons take in the changed limit.
        ada.Run(1.2);
        Assert.False(IsShown("CutButton"));
        Assert.False(ClanAttackButton.Interactable);
        Assert.StartsWith("59:", Text("ClanAttackButton"));
        Data.AdsLimitCount = 0;
        ada.Run(1.2);

        ada.Click("CutButton");
        Assert.Equal(Localization.Get("msg_clan_dungeon_ads"), ada.AnswerMessage());
        ada.WatchAd();
        // While a cut is on offer the attack button is hidden, and without one it is shown but
        // disabled during the wait, so both properties have to be awaited.
        ada.RunUntil(() => ClanAttackButton is { Active: true, Interactable: true });
        ada.EnterClanDungeon();
        // What the first attack dealt stays with the clan: if it was 200, the boss now starts from
        // 800.
        Assert.Equal(first, ClanDungeonManager.ClanDungeon!.TotalClanDamage, 3);
        Assert.Equal(1000 - first, CurrentEnemy.Hp + All<TimedAttackController>().Single().TotalDamage, 3);

        // Only one request fails, so the resend after the error message gets through.
        ada.Network.Fail(AttackPath, StatusCode.ServerError);
        Abort();
        Assert.Equal(Localization.Get("error_500"), ada.AnswerMessage());
        Assert.StartsWith("The attack is over", ada.AnswerMessage());
        var reports = ada.Network.Calls.Where(call => call.Path.EndsWith(AttackPath, StringComparison.Ordinal)).ToList();
        // One report comes from the first abort, one is the failed report and one its resend. The
        // resend has to carry the flag as well, or it would pass for an attack that ran its full
        // time.
        Assert.Equal(3, reports.Count);
        Assert.All(reports, report => Assert.Contains(new KeyValuePair<string, string>("is_interrupted", "1"), report.Call.Form!));
    }

    [Fact]
    public void A_report_whose_answer_is_lost_before_midnight_and_resent_hours_later_is_booked_once()
    {
        var clanId = ada.JoinClanOnServer("Ada");
        ada.OpenDungeonMenu();
        var now = ada.Server.Clock.GetUtcNow().UtcDateTime;
        // Moves the clock to 40 seconds before the next midnight in UTC: from 10:00:00 that is a
        // step of 13:59:20. The attack then belongs to the old day and its resend to the new one.
        ada.PassTime(now.Date.AddDays(1) - now - TimeSpan.FromSeconds(40));
        ada.EnterClanDungeon();
        ada.Run(2);
        // Read before the abort, so that points + 1 below shows that two reports earned a single
        // point.
        var points = ada.ClanPointsOf(clanId);
        // The server books the report but its answer never arrives, so the game takes it for
        // failed and offers to send it again.
        ada.Network.LoseReply(AttackPath);
        Abort();
        // The game has to give up waiting for the answer before it shows the message, hence the
        // long limit.
        ada.RunUntil(() => Message is not null, 60);
        ada.PassTime(TimeSpan.FromHours(2));
        ada.AnswerMessage();
        Assert.StartsWith("The attack is over", ada.AnswerMessage());

        Assert.Equal(2, ada.Network.Count(AttackPath));
        Assert.Equal(points + 1, ada.ClanPointsOf(clanId));
        // Summed over the scores of all days, so a second booking under the new day would show
        // too.
        Assert.Equal(1, ada.Server.InDatabase(db => db.Set<Morwick.Server.ClanDungeonScore>().Sum(score => score.Attacks)));
    }

    [Fact]
    public void With_no_attack_left_the_button_counts_down_and_a_refused_report_leaves_for_the_game_without_a_resend()
    {
        ada.JoinClanOnServer("Ada");
        ada.OpenDungeonMenu();
        ada.EnterClanDungeon();
        // Unlike a server error, this refusal is final: the game shows its text, goes to the game
        // scene and not to the dungeon menu, and sends the report no second time.
        ada.Network.Fail(AttackPath, StatusCode.ClanDungeonClosed);
        Abort();
        Assert.Equal(Localization.Get("error_468"), ada.AnswerMessage());
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        Assert.Equal(1, ada.Network.Count(AttackPath));

        // Uses up the day's attacks without playing them, by setting the count on each score to
        // the limit.
        ada.Server.InDatabase(db =>
        {
            foreach (var score in db.Set<Morwick.Server.ClanDungeonScore>())
                score.Attacks = GameConfig.Instance.clanDungeonAttackLimit;
            return 0;
        });
        ada.OpenDungeonMenu();
        Assert.False(ClanAttackButton.Interactable);
        Assert.False(IsShown("CutButton"));
        // The prefix takes anything from 11:50 to 11:59, so the moments spent playing don't
        // matter. The cut isn't offered, as a shorter wait would give no further attack.
        Assert.StartsWith("11:5", Text("ClanAttackButton"));
    }

    [Fact]
    public void The_end_of_the_day_pays_event_points_once_a_second_member_joins_the_board_and_the_owner_spends_the_clans_points()
    {
        var clanId = ada.JoinClanOnServer("Ada");
        var skill = GameData.Instance.ClanSkills.First(each => each.costClanPoints > 0);
        // Crystals are there in full and points are one short, so that only what the dungeon earns
        // can make the skill affordable.
        ada.Server.InDatabase(db =>
        {
            var treasury = db.Find<Morwick.Server.Treasury>(clanId)!;
            (treasury.Crystals, treasury.ClanPoints) = (skill.costCrystals, skill.costClanPoints - 1);
            return 0;
        });
        ada.OpenDungeonMenu();
        ada.EnterClanDungeon();
        ada.AttackClanBoss();
        // Kept until the end of the test, where the next day's gift is worked out from it.
        var score = All<TimedAttackController>().Single().TotalDamage;
        ada.RunUntil(() => IsShown("ClanDungeonRewardWindow/GetButton"));
        ada.Click("ClanDungeonRewardWindow/GetButton");
        ada.AnswerMessage();
        ada.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
        ada.Quit();

        var bo = new TestGame(ada.Server);
        others.Add(bo);
        bo.Launch().EnterGame();
        bo.JoinClanOnServer("Bo", clanId);
        bo.OpenDungeonMenu();
        Assert.Equal(["1. Ada"], MemberNames());

        // A member is on the board once they have dealt damage, not for having looked.
        bo.EnterClanDungeon();
        bo.Run(2);
        bo.Click("AbortButton");
        // One answer for the abort's question and one for the result. The helper Abort can't be
        // used, as it acts on Ada's game.
        bo.AnswerMessage();
        bo.AnswerMessage();
        bo.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);
        Assert.Equal(["1. Ada", "2. Bo"], MemberNames());
        bo.Quit();

        // A whole day closes the round, and the game learns of its result at the next launch.
        ada.PassTime(TimeSpan.FromDays(1));
        ada.Launch().EnterGame();
        Assert.True(IsOpen<GiftWindow>());
        var points = ClanDungeonCurve.GetRewardPoints((float)score, GameConfig.Instance.clanDungeonDamageReward);
        ada.Click("GiftWindow/GetButton");
        ada.Settle();
        Assert.Equal(points, ada.Booked(Item.EventPoints));
        // The restart asks for the result once more; no window and an unchanged sum show that the
        // gift was paid only once.
        ada.Restart();
        Assert.False(IsOpen<GiftWindow>());
        Assert.Equal(points, ada.Booked(Item.EventPoints));

        // Short of the price by one point before the attacks, the clan can now pay for a level.
        ada.TakeOfflineBonus();
        var clanPoints = ada.ClanPointsOf(clanId);
        // One point short, with at least one point for Ada's attack and one for Bo's: cost - 1 + 2
        // = cost + 1.
        Assert.True(clanPoints >= skill.costClanPoints + 1);
        ada.OpenClanScene();
        Assert.Equal(Localization.Get("msg_clan_skill_upgrade_success"), ada.UpgradeClanSkill(skill.id));
        Assert.Equal(Localization.Format("clan_skill_level", 1), Text($"Skill_{skill.id}/Level"));
        Assert.Equal(clanPoints - skill.costClanPoints, ada.ClanPointsOf(clanId));
    }

    [Fact]
    public void Without_a_dungeon_the_page_sends_nothing_and_a_result_without_a_gift_or_a_drop_of_no_known_kind_shows_no_window()
    {
        // An id of 0 means that there is no dungeon. Only two requests get this answer, so the
        // later visit to the menu finds the server's own dungeon and can attack in it.
        ada.Network.Answer("clans/members/dungeon/getCurrent", new { clan_dungeon_id = 0 }, times: 2);
        ada.Network.Answer("clans/members/dungeon/getResult", new { result = new { clan_dungeon_id = 7, damage = 0 } }, times: 1);
        ada.JoinClanOnServer("Ada");
        Assert.False(IsOpen<GiftWindow>());
        Assert.Null(Message);
        // The result is confirmed to the server although there was no gift to show for it.
        Assert.Equal(1, ada.Network.Count("clans/members/dungeon/gotReward"));

        ada.OpenDungeonMenu();
        Assert.Empty(All<UiClanDungeonTabContent>());
        ada.Click(ClanPageButton);
        Assert.Equal((false, "Attack"), (ClanAttackButton.Interactable, Text("ClanAttackButton")));
        Assert.False(IsShown("LoadingMark"));
        Assert.Equal(0, ada.Network.Count("clans/members/dungeon/getLeaderboard"));

        ada.Click("Head/TabButtons/TabButton_0");
        ada.Click("HomeButton");
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        ada.OpenDungeonMenu();
        ada.EnterClanDungeon();
        // The id 999 belongs to no known resource, so the attack closes with its message alone and
        // no reward window.
        ada.Network.Answer(AttackPath, new { reward_type = 1, reward_id = 999, reward_value = 1 }, times: 1);
        Abort();
        Assert.StartsWith("The attack is over", ada.AnswerMessage());
        Assert.False(IsOpen<ClanDungeonRewardWindow>());
    }

    [Fact]
    public void Leaving_the_clan_forgets_its_dungeon()
    {
        ada.JoinClanOnServer("Ada");
        Assert.NotNull(ClanDungeonManager.ClanDungeon);
        Assert.True(ClanDungeonManager.IsReady());

        // Membership ends on the server while the game still believes in its clan; loading the
        // game scene makes it ask again.
        ada.Server.InDatabase(db =>
        {
            db.RemoveRange(db.Set<Morwick.Server.Membership>());
            return 0;
        });
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
        ada.RunUntil(() => SceneController.Instance.IsLoad);
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        Assert.False(ClanManager.Instance.IsClanMember);
        Assert.Null(ClanDungeonManager.ClanDungeon);
        Assert.False(ClanDungeonManager.IsReady());
    }

    [Fact]
    public void The_hall_lets_a_member_into_the_clan_before_the_tutorial_ends_but_not_a_beginner_of_no_clan()
    {
        // The step is static, so it is kept and put back. It is lowered only for the tap on the
        // clan button, after the menu has been opened with the tutorial in its usual state.
        var step = TutorialController.Step;
        ada.OpenDungeonMenu();
        TutorialController.Step = (int)E_TutorialSteps.DungeonReward;
        ada.Click("ClanButton");
        Assert.Equal(Localization.Get("msg_clans_complete_tutorial"), ada.AnswerMessage());
        Assert.Equal(Config.SCENE_DUNGEON_MENU_PATH, ada.Scene);

        TutorialController.Step = step;
        ada.Click("HomeButton");
        ada.WaitForScene(Config.SCENE_GAME_PATH);
        ada.JoinClanOnServer("Ada");
        ada.OpenDungeonMenu();
        TutorialController.Step = (int)E_TutorialSteps.DungeonReward;
        ada.Click("ClanButton");
        ada.WaitForScene(Config.SCENE_CLAN_PATH);
        TutorialController.Step = step;
    }

    [Fact]
    public void The_boards_own_window_asks_again_at_every_showing_and_after_a_failure_stays_on_its_loading_mark()
    {
        const string boardPath = "clans/members/dungeon/getLeaderboard";
        ada.JoinClanOnServer("Ada");
        ada.OpenDungeonMenu();
        // Opening the menu has asked for the boards already, so the count starts here and the two
        // showings of the window add 2.
        var asked = ada.Network.Count(boardPath);

        // No screen of the game opens it.
        var window = WindowManager.Instance!.Add(new LeaderboardWindow());
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(true);
        Assert.True(IsShown("LeaderboardWindow/LoadingMark"));
        ada.Settle();
        Assert.False(IsShown("LeaderboardWindow/LoadingMark"));
        var boards = window.Descendants<UiLeaderboardTabContent>().ToList();
        // Ada has dealt no damage and isn't listed, while her clan has its row from the start with
        // level 1.
        Assert.DoesNotContain(boards.Single(board => board.isMembers).Cells, cell => cell.Active);
        var clan = boards.Single(board => !board.isMembers).Cells.Single(cell => cell.Active);
        Assert.Equal(("1. Clan of Ada", "1"), (TextOf(clan, "Name"), TextOf(clan, "Score")));

        ada.Click("LeaderboardWindow/CloseButton");
        ada.Settle();
        ada.Network.Fail(boardPath, StatusCode.ServerError);
        window.Show(true);
        // The second showing has to drop the first one's data at once, or the old boards would
        // stand there after the failure.
        Assert.Null(window.leaderboardData);
        Assert.Equal(Messages.ErrorText(StatusCode.ServerError), ada.AnswerMessage());
        ada.Settle();
        Assert.True(IsShown("LeaderboardWindow/LoadingMark"));
        Assert.Equal(asked + 2, ada.Network.Count(boardPath));
    }

    /// <summary>
    /// Inactive cells carry no entry and are skipped, so the list holds just the names that a
    /// player sees, in the board's order.
    /// </summary>
    private static IEnumerable<string> MemberNames() =>
        ClanPage.Boards.Single(board => board.isMembers).Cells.Where(cell => cell.Active).Select(cell => TextOf(cell, "Name"));

    /// <summary>
    /// Throws if the cell has no such part or the part is no label, so a renamed part fails the
    /// test and isn't read as an empty text.
    /// </summary>
    private static string TextOf(Node cell, string part) => ((Label)cell.Find(part)!).Text;

    /// <summary>
    /// Needs a running attack in Ada's game and answers only the question whether to abort. The
    /// result or an error comes as the next message and is left to the caller, since the tests
    /// differ in what they expect there.
    /// </summary>
    private void Abort()
    {
        ada.Click("AbortButton");
        ada.AnswerMessage();
    }
}
