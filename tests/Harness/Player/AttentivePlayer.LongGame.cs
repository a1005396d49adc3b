namespace Morwick.Tests;

public sealed partial class AttentivePlayer
{
    private const double ErrandPauseSeconds = 60;

    // A run is over when this many stages take longer than this, wherever the last run ended.
    private const int StallStages = 10;
    private const double StallSeconds = 600;

    /// <summary>The share of a boss's time in which it expects to be done, before it tries a dungeon.</summary>
    private const double DungeonMargin = 0.9;

    /// <summary>When each of the run's latest stages began, in seconds on the battlefield.</summary>
    private readonly Queue<(int Stage, double At)> latestStages = [];
    private double fieldSeconds;
    private int watchedStage;
    private double nextInventoryAt;
    private double nextDailyAt;
    private double nextDungeonAt;
    private int? chosenDungeon;

    /// <summary>Once the tutorial is over it travels in time and visits the dungeons of its own accord.</summary>
    public bool PlaysTheLongGame { get; init; }

    /// <summary>Signed in, it travels by joining the running event that it is not in yet, as the event's window offers.</summary>
    public bool JoinsEvents { get; init; }

    private bool IsJoiningEvent => JoinsEvents && IsStalled && User.SocialToken != ""
        && Data.EventManager.CurrentEvent is { EventStatus: E_EventStatus.Start, IsMemeber: false };

    private bool IsOnItsOwn => PlaysTheLongGame && TutorialController.IsTutorialComplete;

    private bool IsStalled =>
        IsOnItsOwn && latestStages.TryPeek(out var oldest) && fieldSeconds - oldest.At > StallSeconds && Data.CheckIsTimeTravelUnlocked();

    private static bool HasDailyReward => TutorialController.IsNetworkOpen && NoticeController.CheckStatus(E_NoticeType.Daily);

    private static bool HasAchievement => TutorialController.IsNetworkOpen && NoticeController.CheckStatus(E_NoticeType.Achievement);

    /// <summary>The deepest that it can clear, preferring one whose prize is still inside.</summary>
    private static int BestDungeon
    {
        get
        {
            // The allies stay outside, and so do their passive skills.
            var passives = (1 + Data.PassiveSkillManager.AllDamageModifier) * (1 + Data.PassiveSkillManager.TapDamageModifier);
            var tap = Data.AllDamageModifier * Data.TapDamageModifier / passives;
            var damage = tap / GestureSeconds * Data.BossTime * DungeonMargin;
            var within = Data.DungeonManager.Dungeons
                .Where(dungeon => dungeon.GetToughestBossHp(GameConfig.Instance) * Data.BossLifeModifier <= damage).ToList();
            var deepest = within.LastOrDefault();
            return (within.FindLast(dungeon => Collection.SpecialArtifacts[dungeon.id].Level == 0) ?? deepest)?.id ?? 0;
        }
    }

    private void WatchPace(double seconds)
    {
        if (game.Scene != Config.SCENE_GAME_PATH)
            return;
        fieldSeconds += seconds;
        var stage = Data.StageManager.CurrentStage;
        if (stage == watchedStage)
            return;
        if (stage < watchedStage)
            latestStages.Clear();
        latestStages.Enqueue((watchedStage = stage, fieldSeconds));
        while (latestStages.Peek().Stage <= stage - StallStages)
            latestStages.Dequeue();
    }

    /// <summary>Whatever takes it away from the fight.</summary>
    private bool RunErrands()
    {
        // After a travel it first hires somebody to go on fighting meanwhile.
        if (Data.SupporterManager.HighestSupporterId < 0)
            return false;
        var buttons = Hud.UiTopButtons;
        return (IsDue(ref nextInventoryAt, ErrandPauseSeconds) && (WantsArtifacts || HasAchievement)
                && Click(buttons[InterfaceController.InventoryButton]))
            || (IsDue(ref nextDailyAt, ErrandPauseSeconds) && HasDailyReward && Click(buttons[InterfaceController.DailyButton]))
            || (IsOnItsOwn && Seconds >= nextDungeonAt && Click(buttons[InterfaceController.DungeonButton]))
            || (IsStalled && (HealBand() || (IsJoiningEvent && Click(Hud.EventButton))
                || PressRow(UiMenuTabs.HeroTab, "TimeTravelItem")));
    }

    /// <summary>A whole band doubles what a travel pays.</summary>
    private bool HealBand()
    {
        var wounded = Array.FindAll(Data.SupporterManager.SupporterData, ally => !ally.IsAlive);
        return wounded.Length > 0 && wounded.Sum(ally => GameConfig.Instance.GetRecoverPrice(ally.DeadTime, discount: 0)) <= Data.Crystals
            && PressRow(UiMenuTabs.SupportersTab, "Supporter_" + wounded[0].id);
    }

    private void ChooseDungeon()
    {
        var (menu, wait) = (SceneManager.Current.Root, Data.DungeonManager.DungeonRollback);
        if (wait > 0 || Seconds < nextDungeonAt)
        {
            (chosenDungeon, nextDungeonAt) = (null, Math.Max(nextDungeonAt, Seconds + wait));
            Click(menu.Find("HomeButton"));
        }
        else if (chosenDungeon is null)
        {
            chosenDungeon = Click(menu.Find("DungeonButton_" + BestDungeon)) ? BestDungeon : null;

            // A clan's member may find the hall on its clan's page.
            if (chosenDungeon is null)
                Click(menu.Find("Head/TabButtons/TabButton_0"));
        }
        else if (Click(menu.Find("AttackButton")))
        {
            // A run that clears nothing starts no wait, and trying again at once would do no better.
            nextDungeonAt = Seconds + GameConfig.Instance.dungeonWaitTime;
        }
    }

    private bool ClaimAchievements(InventoryWindow window)
    {
        if (!HasAchievement)
            return false;
        return window.Tabs.ActiveTabIndex == InventoryWindow.AchievementsTab
            ? window.Descendants<UiAchievementCell>().Any(cell => Click(cell.Find("ClaimButton")))
            : Click(window.Tabs.TabButtons[InventoryWindow.AchievementsTab]);
    }

    private bool SolveCaptcha(Window window)
    {
        var askew = window.Descendants<Button>().Where(button => button.Name.StartsWith("Picture_"))
            .FirstOrDefault(button => button.Descendants<Image>().Any(image => image.Pose.Rotation != 0));
        Click(askew ?? window.Find("OkButton"));
        return true;
    }
}
