/*
 * Plays dungeon runs from the menu to the reward window and checks what is paid, what is reported
 * to the server and how long the doors then stay closed. Most runs begin with Enter, whose
 * strength decides how far the robots get, and end with TakeDungeonRewards or a refused video. The
 * tests count requests to the Report path and compare booked items with the player's own, so a run
 * paid or reported twice would show up. Each test case has its own game, closed by Dispose.
 */
namespace Morwick.Tests;

public sealed class DungeonTests : IDisposable
{
    private const string Report = "users/dungeonComplete";

    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_run_pays_once_closes_the_doors_and_leaves_the_normal_stage_alone()
    {
        (Data.StageManager.CurrentStage, Data.StageManager.CurrentEnemyNumber) = (7, 3);
        // The badge on the button shows that a run is on offer. The notice checked at the end must
        // be gone once the run is spent.
        var badge = Find<Element>("TopButtons/DungeonButton").Descendants<Badge>().Single();
        game.RunUntil(() => badge.Active);
        Enter(strength: 1000);
        // The server asks for the report again, yet the ten crystals and the dungeon count must go
        // up just once.
        game.Network.Fail(Report, StatusCode.Resend);
        game.TapUntil(IsOpen<DungeonRewardWindow>);
        Assert.Contains("10/10", Text("UiStageInfoView"));

        Assert.Equal("Crystals: 10", game.TakeDungeonRewards()[0]);
        Assert.Equal((10, 10, 1), (Data.Crystals, game.Booked(Item.Crystals), Statistics.DungeonCount));
        Assert.False(Find<Button>("AttackButton").Interactable);
        // The wait has just begun, so the button shows a little less than an hour.
        Assert.StartsWith("00:59:", Text("AttackButton"));

        game.PressKey(Key.Back);
        game.WaitForScene(Config.SCENE_GAME_PATH);
        // The dungeon counts its own stages, so the place in the normal game must be as it was set
        // at the start.
        Assert.True(Data.StageManager is { CurrentStage: 7, CurrentEnemyNumber: 3, CurrentLocationId: 0 });
        Assert.False(NoticeController.CheckStatus(E_NoticeType.Dungeon));
    }

    [Fact]
    public void A_run_left_during_a_boss_ends_once_however_long_its_chest_waits()
    {
        Enter(strength: 5);
        // The boss of stage 3 is reached with two stages cleared, which gives the "2 of 10" and
        // the two crystals below.
        game.FightToBoss(stage: 3);
        game.Click("ExitButton");
        game.AnswerMessage();
        game.Minimise(TimeSpan.FromSeconds(1));
        // Runs past the boss timer while the chest is unopened. If the timer still counted, it
        // would end the run a second time with a message or another report.
        game.Run(Data.BossTime + 5);

        Assert.Null(Message);
        Assert.Contains("2 of 10", Text("DungeonRewardWindow"));
        game.TakeDungeonRewards();
        Assert.Equal((1, 2), (game.Network.Count(Report), game.Booked(Item.Crystals)));
    }

    [Fact]
    public void Two_videos_buy_two_more_timers_and_the_third_timeout_closes_the_open_question()
    {
        Enter(strength: 1);
        game.FightToBoss(stage: 2);
        // Hurts the boss before its health is noted, so the check after each video tells kept
        // damage from a boss restored to full health.
        game.Tap(GameConfig.Instance.enemyPosition);
        var hp = Data.CurrentEnemy!.Hp;
        // The number at the end of the message is how many videos are left: 2 at the first timeout
        // and 1 at the second.
        foreach (var left in new[] { 2, 1 })
        {
            game.RunUntil(() => Message is not null, Data.BossTime + 1);
            Assert.True(IsDefeatShown);
            Assert.EndsWith($": {left}", game.AnswerMessage());
            game.WatchAd();
            Assert.Equal(hp, Data.CurrentEnemy.Hp);
        }

        // Leaves the exit question unanswered while the last timer runs out. The reward window
        // must replace it, and the run, with one stage cleared, is reported once.
        game.Click("ExitButton");
        game.RunUntil(IsOpen<DungeonRewardWindow>, Data.BossTime + 1);
        Assert.Null(Message);
        game.TakeDungeonRewards();
        Assert.Equal(1, game.Network.Count(Report));
    }

    [Fact]
    public void A_run_that_clears_nothing_is_not_reported_and_costs_no_wait()
    {
        Enter(strength: 1);
        game.FightToBoss(stage: 1);
        game.RunUntil(() => Message is not null, Data.BossTime + 1);
        Assert.True(IsDefeatShown);
        game.AnswerMessage();
        // Refusing the video ends the run at the first boss with nothing cleared, so it goes
        // straight to the menu without a reward window.
        game.SkipAd();
        game.WaitForScene(Config.SCENE_DUNGEON_MENU_PATH);

        Assert.Equal(0, game.Network.Count(Report));
        Assert.True(Find<Button>("AttackButton").Interactable);
    }

    [Fact]
    public void The_tutorials_run_is_short_and_returns_to_the_game_even_when_its_report_fails()
    {
        TutorialController.Step = (int)E_TutorialSteps.DungeonReward;
        game.Click("TopButtons/DungeonButton");
        Assert.Equal(Localization.Get("msg_need_complete_tutorial"), game.AnswerMessage());

        // Adds the last quest again as not completed, so that starting the dungeon can be seen to
        // complete it.
        var quest = Data.QuestManager.Quests[^1];
        Data.QuestManager.AddQuest(quest, isCompleted: false);
        // Started directly, because the button is refused at this tutorial step.
        DungeonMenuController.StartDungeon(0);
        game.WaitForScene(Config.SCENE_DUNGEON_PATH);
        Assert.Equal(E_QuestStatus.Complete, quest.QuestStatus);

        game.Network.Fail(Report, StatusCode.ServerError);
        game.TapUntil(() => Message is not null);
        Assert.Contains("2/2", Text("UiStageInfoView"));
        // Accepting the error message must lead back to the game scene, not to the dungeon menu as
        // after an ordinary run.
        game.AnswerMessage();
        game.RunUntil(() => game.Scene == Config.SCENE_GAME_PATH);
    }

    [Fact]
    public void A_won_artifact_is_owned_at_once_and_the_menu_offers_the_shared_one_next()
    {
        var artifacts = Data.ArtifactManager.SpecialArtifacts;
        game.OpenDungeonMenu();
        Assert.Contains(artifacts[0].Name, Text("ScrollReward"));
        Data.RobotDamageModifier = 1000;
        // The artifact isn't won on every run, so up to 20 are tried. If none brings it, the level
        // check after the loop fails.
        for (var (run, isWon) = (0, false); run < 20 && !isWon; run++)
        {
            game.PassTime(TimeSpan.FromHours(1));
            // Clears the wait left by the previous run; the loop then waits for the button, since
            // a run can't be entered before it is enabled.
            Data.DungeonManager.DungeonRollback = 0;
            game.RunUntil(() => Find<Button>("AttackButton").Interactable);
            game.EnterDungeon(0);
            game.TapUntil(IsOpen<DungeonRewardWindow>);
            isWon = game.TakeDungeonRewards().Contains(artifacts[0].Name);
        }

        Assert.Equal((1, 1), (artifacts[0].Level, game.Booked(Item.SpecialArtifact(0))));
        // The first artifact is owned now, so the menu must advertise the shared prize in its
        // place.
        Assert.Contains(artifacts[Dungeon.SharedPrizeId].Name, Text("ScrollReward"));
    }

    [Fact]
    public void The_menu_opens_without_the_servers_wait_and_links_an_account_without_a_save()
    {
        game.Network.Fail("users/getDungeonTime", StatusCode.ServerError);
        game.OpenDungeonMenu();
        game.AnswerMessage();
        Assert.True(Find<Button>("AttackButton").Interactable);

        // Counted before signing in, so the last check shows that linking the account from this
        // menu sent no progress.
        var saves = game.Network.Count("users/setProgress");
        game.Click("ClanButton");
        game.AnswerMessage();
        game.SubmitSignIn("Ada", Password, isNew: true);
        Assert.NotEqual("", User.SocialToken);
        Assert.Equal(saves, game.Network.Count("users/setProgress"));
    }

    private static bool IsDefeatShown => IsShown("InscriptionDefeat(Clone)");

    private void Enter(float strength)
    {
        game.OpenDungeonMenu();
        // Set before the run starts: 1000 carries a run through every stage, while 1 or 5 leaves
        // the robots held up at a boss.
        Data.RobotDamageModifier = strength;
        game.EnterDungeon(0);
    }
}
