/*
 * Each public method is one lesson that TutorialController runs as a routine. A lesson waits until
 * the fight allows it, takes over the screen, and lets the overlay speak or ask for a press. It
 * then carries out the purchase or blow itself through Game, saves the step and hands the screen
 * back. Where the step is saved decides what a player who leaves midway will see again.
 */
namespace Morwick;

/// <summary>The first minutes: blows, gold, the first purchases, the weak point and the robot.</summary>
internal sealed class FightLessons(TutorialOverlay overlay) : Lessons(overlay)
{
    private const float RobotPauseSeconds = 5;

    private static readonly Vector2 swipePoint = new(1330, 720);

    public IEnumerator Start()
    {
        yield return Wait.Until(() => CanInterrupt);
        TakeOver();
        yield return OpenTab(UiMenuTabs.HeroTab);
        yield return Overlay.Say("tutorial_start");
        yield return HandBack();
        // The step is saved only when the gold is there, so leaving earlier brings the opening
        // speech back.
        yield return HintSwipeUntil(() => Data.Gold >= Data.HeroData.BaseUpgradePrice);
        SaveStep();
    }

    public IEnumerator HeroUpgrade()
    {
        // Checked again although the last lesson ended on it, because the gold may have been spent
        // since.
        yield return When(() => Data.Gold >= Data.HeroData.BaseUpgradePrice);
        TakeOver();
        yield return OpenTab(UiMenuTabs.HeroTab);
        yield return Overlay.Ask("tutorial_hero_upgrade", Row("TopItem"));
        Game.UpgradeHeroLevel(1);
        // Saved before handing back, so an interruption during that wait cannot repeat the
        // upgrade.
        SaveStep();
        yield return HandBack();
    }

    public IEnumerator SupporterUnlock()
    {
        yield return HintSwipeUntil(() => Data.Gold >= Supporters[0].BaseUpgradePrice);
        TakeOver();
        if (MenuTab != UiMenuTabs.SupportersTab)
            yield return AskForTab("tutorial_supporter_unlock_0", UiMenuTabs.SupportersTab);
        yield return Overlay.Ask("tutorial_supporter_unlock_1", Row("Supporter_0"));
        Game.UpgradeSupporterLevel(0, 1, isFreeUpdate: false);
        SaveStep();
        yield return HandBack();
    }

    public IEnumerator SkillUnlock()
    {
        var skill = Data.ActiveSkillManager.ActiveSkills[ActiveSkillDefinition.Turret];
        // The player may buy the skill unprompted. The wait ends on that too, and the lesson is
        // then passed over without taking the screen.
        yield return When(() => skill.Level > 0 || Data.Gold >= skill.Price);
        if (skill.Level > 0)
        {
            SaveStep();
            yield break;
        }

        TakeOver();
        if (MenuTab != UiMenuTabs.HeroTab)
            yield return AskForTab("tutorial_skill_unlock_0", UiMenuTabs.HeroTab);
        yield return Overlay.Ask("tutorial_skill_unlock_1", Row("ActiveSkill_" + skill.id, "UpgradeButton"));
        Game.UpgradeActiveSkill(skill.id);
        yield return Overlay.Ask("tutorial_skill_unlock_2", new Target(Hud.ActiveSkills[skill.id], IsRound: true));
        Game.UseActiveSkill(skill.id);
        // If the game closes between the purchase and this line, the next run finds the level
        // above zero and moves on.
        SaveStep();
        yield return HandBack();
    }

    public IEnumerator WeakPoint()
    {
        yield return When(() => Stage >= Settings.tutorialShowWeakPoint && Data.IsAttackAllowed
            && Data.CurrentEnemy is { EnemyType: E_EnemyType.Boss, EnemyStatus: E_EnemyStatus.Alive });
        // The boss is held in a local, so the timer that gets paused is also the one that is
        // resumed.
        var (boss, point) = (Data.CurrentEnemy!, Game.WeakPointGenerator.GetWeakPoint());
        TakeOver();
        Game.WeakPointGenerator.GenerateWeakPoint();
        // Frozen at once, or the allies could finish the boss before the guide is on.
        Freeze(true);
        yield return Overlay.Ask("tutorial_weak_point", new Target(point, IsRound: true));
        // Time has to run again before the blow lands.
        Freeze(false);
        Game.WeakPointAttack();
        SaveStep();
        yield return HandBack();

        // With the time scale at zero the point's animation would stand still too, so it switches
        // to real time for as long as the freeze lasts.
        void Freeze(bool isFrozen)
        {
            (Time.Scale, point.Animator.IsRealTime) = (isFrozen ? 0 : 1, isFrozen);
            boss.PauseBossTimer(isFrozen);
        }
    }

    public IEnumerator ShowRobot()
    {
        yield return Wait.Until(() => Stage >= Settings.tutorialShowRobot && !Inventory.IsShow());
        yield return Wait.Seconds(RobotPauseSeconds);
        // Asked after the pause, since the screen may have become busy during those seconds.
        yield return Wait.Until(() => CanInterrupt);
        var robot = ObjectManager.Instance.Robot!;
        TakeOver();
        // Hidden first, so that the robot makes its entrance even if it was already there.
        robot.Hide(animation: false);
        robot.Show();
        yield return When(() => robot.Interactable);
        TakeOver();
        // A boss's timer counts in real time, and would run out while the fight stands still.
        var enemy = Data.CurrentEnemy;
        Time.Scale = 0;
        // There may be no enemy between two fights, hence the null checks here and on resuming.
        enemy?.PauseBossTimer(true);
        yield return Overlay.Ask("tutorial_show_robot", new Target(robot, IsRound: true));
        Time.Scale = 1;
        enemy?.PauseBossTimer(false);
        robot.Hide(animation: true);
        robot.StartTimer();
        Game.CollectRobotBonus(RobotEffect.Gold, isAdsWatched: false);
        SaveStep();
        yield return HandBack();
        yield return Wait.Seconds(RobotPauseSeconds);
        // The step is saved by now, so a player who leaves during the pause gets neither the
        // lesson nor this request again.
        Game.RequestSpecialOffer();
    }

    private IEnumerator HintSwipeUntil(Func<bool> isDone)
    {
        Overlay.Pointer.ShowSwipe(swipePoint);
        yield return When(isDone);
        Overlay.Pointer.Hide();
    }
}
