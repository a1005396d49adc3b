/*
 * Starts the game in the middle of the tutorial, lesson by lesson, and disturbs it there. AtLesson
 * and AtStage return edits of the saved preferences, which are joined with a plus and applied
 * before the game starts. Some tests then act by hand where the exact click matters; others let
 * AttentivePlayer follow the guide until a condition holds. Most end by checking that the step
 * moved on or that the player has control again.
 */
namespace Morwick.Tests;

public sealed class TutorialTests
{
    private const string Report = "users/tutorialStepComplete";
    private const string Frame = "TutorialOverlay/Frame";

    private static int Step => TutorialController.Step;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_comics_are_shown_once_and_end_muted_or_skipped(bool isSkipped)
    {
        using var game = new TestGame(isNewcomer: true) { FrameSeconds = 0.1f };
        // With the sound muted the comics must still come to their end, and not wait for music
        // that isn't heard.
        game.EditPreferences(preferences => preferences.Set("audio_control_mute", true));
        game.Launch().EnterScene(Config.SCENE_COMICS_PATH);
        if (isSkipped)
            game.Click("SkipButton");
        // A skip has to reach the first speech within 5 seconds, while the full comics may take
        // 60.
        game.RunUntil(() => Speech == Localization.Get("tutorial_start"), maxSeconds: isSkipped ? 5 : 60);
        Assert.False(AudioManager.Instance.IsPlayMusic("Comics"));

        game.Kill();
        // Ten seconds are enough to reach the guide only if the comics don't run again.
        game.Launch().RunUntil(() => Speech is not null, maxSeconds: 10);
    }

    [Fact]
    public void The_frame_buys_once_from_the_first_ally_and_nothing_else_can_be_pressed()
    {
        // The first ally is already at level 1, so the frame's purchase is an upgrade here and not
        // a first hire.
        using var game = Start(AtLesson(2) + (preferences => preferences.Set("supporter_level_0", 1)));
        GameController.Instance.ChangeGold(1e6);
        game.RunUntil(() => IsShown(Frame));
        // These three would open the inventory, hit the enemy and go back in free play. Clicking
        // at positions sends the press to whatever lies on top there.
        game.ClickAt(Find<Element>("InventoryButton").Bounds.Center);
        game.ClickAt(Sky);
        game.PressKey(Key.Back);
        Assert.Equal((false, 0), (WindowManager.IsAnyOpen, (int)Statistics.TapAllTimes));

        game.ClickAt(Find<Element>("Supporter_0/FirstButton").Bounds.Center);
        game.RunUntil(() => Step == 3);
        // Level 1 rises by a single step to 2 and the second ally stays at 0, so one click bought
        // one thing.
        Assert.Equal([2, 0], Data.SupporterManager.SupporterData.Take(2).Select(ally => ally.Level));
    }

    [Fact]
    public void The_weak_point_waits_for_the_frame_and_for_an_error_and_leaving_the_scene_thaws_the_game()
    {
        using var game = Start(AtLesson(5) + AtStage(5, atBoss: true));
        game.RunUntil(() => IsShown(Frame));
        // The error covers the frame in the middle of the lesson; the frame must be reachable
        // again once it is answered.
        Messages.ShowError(StatusCode.ServerError);
        game.AnswerMessage();
        // Outlasts the boss's time limit, so a lesson that ended with the timer would no longer
        // show its frame.
        game.Run(GameConfig.Instance.baseBossTime + 5);
        Assert.True(CanReach(Find<Element>(Frame)));
        Assert.False(Data.IsPauseBoss);

        // The lesson has the game frozen when the scene goes. The time scale isn't part of the
        // scene, so it must be set back to 1 or the next scene would stand still.
        SceneController.Instance.LoadScene(Config.SCENE_LOADING_PATH);
        game.RunUntil(() => GameController.Existing is null);
        Assert.Equal((false, 1), (TutorialController.IsCharacterActive, Time.Scale));
    }

    [Fact]
    public void A_boss_waits_while_the_guide_shows_the_robot()
    {
        using var game = Start(AtLesson(7) + AtStage(10, atBoss: true));
        game.RunUntil(() => IsShown(Frame), maxSeconds: 20);
        // Five seconds beyond the boss's limit: had his timer run during the lesson, the fight
        // would be lost by now.
        game.Run(GameConfig.Instance.baseBossTime + 5);
        game.Tap(ObjectManager.Instance.Robot!.WorldPosition);
        game.RunUntil(() => Step == 8);
        Assert.False(Data.IsFailBoss);
        Assert.Equal((E_EnemyType.Boss, E_EnemyStatus.Alive), (CurrentEnemy.EnemyType, CurrentEnemy.EnemyStatus));
    }

    [Fact]
    public void A_target_that_is_gone_is_passed_over()
    {
        using var game = Start(AtLesson(1));
        GameController.Instance.ChangeGold(Data.HeroData.BaseUpgradePrice);
        game.RunUntil(() => IsShown(Frame));
        // Takes away the menu that holds the framed button. The guide must go on to the next
        // lesson instead of waiting for a click that can't come.
        InterfaceController.Instance.MenuTabs.Hide();
        game.RunUntil(() => Step == 2 && !TutorialController.IsCharacterActive);
    }

    [Fact]
    public void A_forgotten_ally_is_trained_for_free()
    {
        using var game = Start(AtLesson(10) + AtStage(30) + (preferences => preferences.Set("supporter_level_0", 3)));
        new AttentivePlayer(game).PlayUntil(() => Step == 11, maxMinutes: 1);
        // The ally starts at level 3 and no gold is given, so the climb to 25 has to come from the
        // guide.
        Assert.Equal(25, Data.SupporterManager.SupporterData[0].Level);
    }

    [Fact]
    public void The_gift_is_promised_while_the_server_is_away_and_booked_once_it_is_back()
    {
        using var game = Start(AtLesson(11) + AtStage(40));
        // Two reports fail and the third gets through, which makes the three counted below. The
        // step moves on to 12 and the 20 fragments are booked just once.
        game.Network.Fail(Report, times: 2);
        game.Click("GuidePanel/SkipButton");
        game.Click("GiftWindow/GetButton");
        game.AnswerMessage();
        game.Settle();
        Assert.Equal((12, 3, 20), (Step, game.Network.Count(Report), game.Booked(Item.Fragments)));
    }

    /// <summary>
    /// The fragments cover the next two artifacts plus spare. With one owned, a spare of -1 is one
    /// short and it stays at 1, while 0 is just enough for 3. With two owned and one fragment
    /// missing for two more, nothing is bought either. Whoever has three already is asked for no
    /// more, even with 1000 to spare.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1)]
    [InlineData(1, 0, 3)]
    [InlineData(0, 0, 2)]
    [InlineData(2, -1, 2)]
    [InlineData(3, 1000, 3)]
    public void Three_artifacts_are_asked_for_only_when_two_more_are_affordable(int owned, int spare, int ownedAfter)
    {
        using var game = Start(AtLesson(12) + AtStage(40));
        foreach (var artifact in GameData.Instance.Artifacts.Take(owned))
            game.Grant(Item.Artifact(artifact.id), 1);
        // Restarted so that the game knows the granted artifacts before their number and the
        // prices are used.
        game.Restart();
        var manager = Data.ArtifactManager;
        game.GiveFragments(manager.GetNextArtifactPrice(owned) + manager.GetNextArtifactPrice(owned + 1) + spare);
        // Set last, because the guide decides at this stage and has to find the artifacts and
        // fragments in place.
        Data.StageManager.CurrentStage = GameConfig.Instance.tutorial3ScrollsReminder;
        // The window for the name belongs to the next lesson, so its opening shows that this one
        // is over, with or without a purchase.
        new AttentivePlayer(game).PlayUntil(IsOpen<InputWindow>, maxMinutes: 1);
        Assert.Equal(ownedAfter, manager.OwnedNormalArtifactCount);
    }

    [Fact]
    public void The_guide_goes_on_by_himself_after_the_first_artifact_is_upgraded()
    {
        using var game = Start(AtLesson(8) + AtStage(1));
        game.GiveFragments(Data.ArtifactManager.GetPriceUpTo(2));
        Data.StageManager.CurrentStage = GameConfig.Instance.tutorialShowScrolls;
        new AttentivePlayer(game).PlayUntil(() => Data.ArtifactManager.Artifacts.Any(artifact => artifact.Level > 1), maxMinutes: 1);
        // The player has stopped here and only time passes, so the inventory has to be closed by
        // the guide himself.
        game.RunUntil(() => IsShown("TutorialOverlay/SkipButton") && !IsOpen<InventoryWindow>());
    }

    [Fact]
    public void Selling_an_artifact_after_the_lesson_does_not_lock_the_inventory()
    {
        using var game = Start(AtLesson(12) + AtStage(40));
        game.Grant(Item.Crystals, 1000);
        game.GiveFragments(Data.ArtifactManager.GetPriceUpTo(4));
        Data.StageManager.CurrentStage = GameConfig.Instance.tutorial3ScrollsReminder;
        // Stops at the third artifact with its window still open; the test closes that by hand.
        new AttentivePlayer(game)
            .PlayUntil(() => Data.ArtifactManager.OwnedNormalArtifactCount == 3 && IsOpen<GachaWindow>(), maxMinutes: 1);
        game.Click("GachaWindow/GetButton");
        // The sale must come after the guide has left, as he would block the clicks before.
        game.RunUntil(() => !TutorialController.IsCharacterActive);

        game.Click("NormalScrolls/InfoButton");
        game.Click("ArtifactWindow/SellButton");
        game.Click("InventoryWindow/CloseButton");
        // Two artifacts are fewer than the lesson asked for, and the close button must work all
        // the same.
        Assert.Equal((2, false), (Data.ArtifactManager.OwnedNormalArtifactCount, IsOpen<InventoryWindow>()));
    }

    [Fact]
    public void A_name_opens_the_game_to_the_server()
    {
        using var game = Start(AtLesson(13));
        game.RunUntil(IsOpen<InputWindow>);
        // One letter is too short. The name is refused, and the quests stay unloaded until a valid
        // one is accepted.
        Find<TextField>("InputWindow/InputField").Text = "A";
        game.Click("InputWindow/OkButton");
        Assert.Equal(Localization.Get("msg_nickname_characters_limit"), game.AnswerMessage());
        Assert.False(Data.QuestManager.IsQuestsLoaded);

        game.Click("InputWindow/InputField");
        // The refused letter is still in the field, so typing "da" makes it "Ada".
        game.Type("da");
        game.Click("InputWindow/OkButton");
        game.RunUntil(() => Data.QuestManager.IsQuestsLoaded);
        Assert.Equal((14, "Ada"), (Step, User.Nickname));
    }

    [Fact]
    public void The_first_quest_counts_the_stages_already_won()
    {
        using var game = Start(AtLesson(14) + AtStage(45));
        new AttentivePlayer(game).PlayUntil(IsOpen<QuestsWindow>, maxMinutes: 1);
        // Progress from before the quest appeared counts, so it starts at 45 and not at 0.
        Assert.Equal(45, Data.QuestManager.TutorialQuest!.CurrentValue);
    }

    /// <summary>
    /// The chat learns of a premium player during a lesson, when a new button would get in the way.
    /// The news has to be kept and acted on after the guide has left.
    /// </summary>
    [Fact]
    public void A_premium_player_about_brings_the_premium_chat_button_only_once_the_guide_has_handed_the_game_back()
    {
        using var game = Start(AtLesson((int)E_TutorialSteps.Reach60Lvl));
        game.Network.Answer("messages/getList", new Response.MessagesData { is_vip_online = true });
        game.RunUntil(() => Speech is not null);
        // Two update intervals make sure that a poll has begun; the next line waits for it to
        // finish, so its answer is in before the checks.
        game.Run(2 * GameConfig.Instance.chatPremiumUpdateTime);
        game.RunUntil(() => !ChatController.Instance.IsPolling);
        var button = InterfaceController.Instance.PremiumChatButton;
        // The update is noted but not carried out, which is why the button is still off.
        Assert.True(ChatController.IsNeedPremiumUpdate);
        Assert.False(button.Active);

        new AttentivePlayer(game).PlayUntil(IsOpen<QuestsWindow>, maxMinutes: 1);
        Assert.True(button.Active);
    }

    [Fact]
    public void A_failed_first_time_travel_leaves_the_game_playable()
    {
        using var game = Start(AtLesson(17) + AtStage(70));
        var player = new AttentivePlayer(game);
        // Makes the save of the time travel fail, so the guided attempt ends in an error message.
        game.Network.Fail("users/setProgress", StatusCode.ServerError);
        player.PlayUntil(() => Message is not null, maxMinutes: 1);
        game.AnswerMessage();
        // The second attempt is made by hand, which works only if the failure left the item and
        // its window usable.
        game.Click("TimeTravelItem/UpgradeButton");
        game.Click("TimeTravelWindow/OkButton");
        player.PlayUntil(() => Step == 18, maxMinutes: 1);
    }

    [Fact]
    public void A_veteran_is_let_off()
    {
        using var game = Start(AtLesson(4));
        // Exactly the lowest count that lets a player off. The restart is needed for the tutorial
        // to be judged again at the start.
        Statistics.TimeTravelCount = TutorialController.TIME_TRAVEL_MIN_VALUE;
        game.Restart();
        Assert.True(TutorialController.IsTutorialComplete && TutorialController.Existing is null);
    }
}
