using static Morwick.Tests.TestGame;

namespace Morwick.Tests;

public sealed class TutorialTests
{
    private const string Report = "users/tutorialStepComplete";
    private const string Frame = "TutorialOverlay/Frame";

    private static DataCenter Data => DataCenter.Instance;
    private static int Step => TutorialController.Step;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheComicsAreShownOnceAndEndMutedOrSkipped(bool isSkipped)
    {
        using var game = new TestGame(isNewcomer: true) { FrameSeconds = 0.1f };
        game.EditPreferences(preferences => preferences.Set("audio_control_mute", true));
        game.Launch().EnterScene(Config.SCENE_COMICS_PATH);
        if (isSkipped)
            game.Click("SkipButton");
        game.RunUntil(() => Speech == Localization.Get("tutorial_start"), maxSeconds: isSkipped ? 5 : 60);
        Assert.False(AudioManager.Instance.IsPlayMusic("Comics"));

        game.Kill();
        game.Launch().RunUntil(() => Speech is not null, maxSeconds: 10);
    }

    [Fact]
    public void TheFrameBuysOnceFromTheFirstAllyAndNothingElseCanBePressed()
    {
        using var game = Start(AtLesson(2) + (preferences => preferences.Set("supporter_level_0", 1)));
        GameController.Instance.ChangeGold(1e6);
        game.RunUntil(() => IsShown(Frame));
        game.ClickAt(Find<Element>("InventoryButton").Bounds.Center);
        game.ClickAt(Sky);
        game.PressKey(Key.Back);
        Assert.Equal((false, 0), (WindowManager.IsAnyOpen, (int)Statistics.TapAllTimes));

        game.ClickAt(Find<Element>("Supporter_0/FirstButton").Bounds.Center);
        game.RunUntil(() => Step == 3);
        Assert.Equal([2, 0], Data.SupporterManager.SupporterData.Take(2).Select(ally => ally.Level));
    }

    [Fact]
    public void TheWeakPointWaitsForTheFrameAndForAnErrorAndLeavingTheSceneThawsTheGame()
    {
        using var game = Start(AtLesson(5) + AtStage(5, atBoss: true));
        game.RunUntil(() => IsShown(Frame));
        Messages.ShowError(StatusCode.ServerError);
        game.AnswerMessage();
        game.Run(GameConfig.Instance.baseBossTime + 5);
        Assert.True(CanReach(Find<Element>(Frame)));
        Assert.False(Data.IsPauseBoss);

        SceneController.Instance.LoadScene(Config.SCENE_LOADING_PATH);
        game.RunUntil(() => GameController.Existing is null);
        Assert.Equal((false, 1), (TutorialController.IsCharacterActive, Time.Scale));
    }

    [Fact]
    public void ATargetThatIsGoneIsPassedOver()
    {
        using var game = Start(AtLesson(1));
        GameController.Instance.ChangeGold(Data.HeroData.BaseUpgradePrice);
        game.RunUntil(() => IsShown(Frame));
        InterfaceController.Instance.MenuTabs.Hide();
        game.RunUntil(() => Step == 2 && !TutorialController.IsCharacterActive);
    }

    [Fact]
    public void AForgottenAllyIsTrainedForFree()
    {
        using var game = Start(AtLesson(10) + AtStage(30) + (preferences => preferences.Set("supporter_level_0", 3)));
        new AttentivePlayer(game).PlayUntil(() => Step == 11, maxMinutes: 1);
        Assert.Equal(25, Data.SupporterManager.SupporterData[0].Level);
    }

    [Fact]
    public void TheGiftIsPromisedWhileTheServerIsAwayAndBookedOnceItIsBack()
    {
        using var game = Start(AtLesson(11) + AtStage(40));
        game.Network.Fail(Report, times: 2);
        game.Click("GuidePanel/SkipButton");
        game.Click("GiftWindow/GetButton");
        game.AnswerMessage();
        game.Settle();
        Assert.Equal((12, 3, 20), (Step, game.Network.Count(Report), game.Booked(Item.Fragments)));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 3)]
    public void ThreeArtifactsAreAskedForOnlyWhenAllAreAffordable(int spare, int owned)
    {
        using var game = Start(AtLesson(12) + AtStage(40));
        game.GiveFragments(Data.ArtifactManager.GetPriceUpTo(3) + spare);
        Data.StageManager.CurrentStage = GameConfig.Instance.tutorial3ScrollsReminder;
        new AttentivePlayer(game).PlayUntil(IsOpen<InputWindow>, maxMinutes: 1);
        Assert.Equal(owned, Data.ArtifactManager.OwnedNormalArtifactCount);
    }

    [Fact]
    public void TheGuideGoesOnByHimselfAfterTheFirstArtifactIsUpgraded()
    {
        using var game = Start(AtLesson(8) + AtStage(1));
        game.GiveFragments(Data.ArtifactManager.GetPriceUpTo(2));
        Data.StageManager.CurrentStage = GameConfig.Instance.tutorialShowScrolls;
        new AttentivePlayer(game).PlayUntil(() => Data.ArtifactManager.Artifacts.Any(artifact => artifact.Level > 1), maxMinutes: 1);
        game.RunUntil(() => IsShown("TutorialOverlay/SkipButton") && !IsOpen<InventoryWindow>());
    }

    [Fact]
    public void SellingAnArtifactAfterTheLessonDoesNotLockTheInventory()
    {
        using var game = Start(AtLesson(12) + AtStage(40));
        game.Grant(Item.Crystals, 1000);
        game.GiveFragments(Data.ArtifactManager.GetPriceUpTo(4));
        Data.StageManager.CurrentStage = GameConfig.Instance.tutorial3ScrollsReminder;
        new AttentivePlayer(game)
            .PlayUntil(() => Data.ArtifactManager.OwnedNormalArtifactCount == 3 && IsOpen<GachaWindow>(), maxMinutes: 1);
        game.Click("GachaWindow/GetButton");
        game.RunUntil(() => !TutorialController.IsCharacterActive);

        game.Click("NormalScrolls/InfoButton");
        game.Click("ArtifactWindow/SellButton");
        game.Click("InventoryWindow/CloseButton");
        Assert.Equal((2, false), (Data.ArtifactManager.OwnedNormalArtifactCount, IsOpen<InventoryWindow>()));
    }

    [Fact]
    public void ANameOpensTheGameToTheServer()
    {
        using var game = Start(AtLesson(13));
        game.RunUntil(IsOpen<InputWindow>);
        Find<TextField>("InputWindow/InputField").Text = "A";
        game.Click("InputWindow/OkButton");
        Assert.Equal(Localization.Get("msg_nickname_characters_limit"), game.AnswerMessage());
        Assert.False(Data.QuestManager.IsQuestsLoaded);

        game.Click("InputWindow/InputField");
        game.Type("da");
        game.Click("InputWindow/OkButton");
        game.RunUntil(() => Data.QuestManager.IsQuestsLoaded);
        Assert.Equal((14, "Ada"), (Step, User.Nickname));
    }

    [Fact]
    public void TheFirstQuestCountsTheStagesAlreadyWon()
    {
        using var game = Start(AtLesson(14) + AtStage(45));
        new AttentivePlayer(game).PlayUntil(IsOpen<QuestsWindow>, maxMinutes: 1);
        Assert.Equal(45, Data.QuestManager.TutorialQuest!.CurrentValue);
    }

    [Fact]
    public void AFailedFirstTimeTravelLeavesTheGamePlayable()
    {
        using var game = Start(AtLesson(17) + AtStage(70));
        var player = new AttentivePlayer(game);
        game.Network.Fail("users/setProgress", StatusCode.ServerError);
        player.PlayUntil(() => Message is not null, maxMinutes: 1);
        game.AnswerMessage();
        game.Click("TimeTravelItem/UpgradeButton");
        game.Click("TimeTravelWindow/OkButton");
        player.PlayUntil(() => Step == 18, maxMinutes: 1);
    }

    [Fact]
    public void AVeteranIsLetOff()
    {
        using var game = Start(AtLesson(4));
        Statistics.TimeTravelCount = TutorialController.TIME_TRAVEL_MIN_VALUE;
        game.Restart();
        Assert.True(TutorialController.IsTutorialComplete && TutorialController.Existing is null);
    }
}
