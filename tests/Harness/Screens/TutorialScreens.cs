/*
 * Describes the comics and the tutorial's moments as named screens, each a recipe that plays a
 * game up to the point to be shown. Lesson and Blackout only choose a stage and a condition, and
 * Moment turns these into a screen that prepares a profile, arranges the game and plays until the
 * condition holds. The comics entry goes its own way: it launches the game itself, because its
 * preference has to be set first.
 */
namespace Morwick.Tests;

internal sealed class TutorialScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("comics", game =>
        {
            game.EditPreferences(preferences => preferences.Set("comics_complete", 0));
            game.Launch().EnterScene(Config.SCENE_COMICS_PATH);
            game.RunUntil(() => TestGame.Find<Slide>("Slide_5").IsShow(), maxSeconds: 60);
        }) { LaunchesItself = true },
        Lesson("start", E_TutorialSteps.Start, "tutorial_start"),
        Lesson("ally", E_TutorialSteps.SupporterUnlock, "tutorial_supporter_unlock_1"),
        Lesson("skill", E_TutorialSteps.SkillUnlock, "tutorial_skill_unlock_2"),
        Lesson("weak-point", E_TutorialSteps.WeakPoint, "tutorial_weak_point"),
        Lesson("robot", E_TutorialSteps.ShowRobot, "tutorial_show_robot"),
        Lesson("belongings", E_TutorialSteps.OpenScroll, "tutorial_open_scroll_0"),
        Lesson("artifact", E_TutorialSteps.OpenScroll, "tutorial_open_scroll_2"),
        Lesson("quests", E_TutorialSteps.Reach60Lvl, "tutorial_open_quests"),
        Lesson("time-travel", E_TutorialSteps.Reach150Lvl, "tutorial_time_travel_row"),
        Blackout("free-levels", E_TutorialSteps.PassiveSkillsUnlockReminded),
        Blackout("three-artifacts", E_TutorialSteps.Buy3Scrolls),
        Blackout("first-travel", E_TutorialSteps.Reach150Lvl),
    ];

    /// <summary>
    /// Waits for the exact localized text, so two lessons may share a step: with OpenScroll, play
    /// runs on past other speech until the text of tutorial_open_scroll_0 or tutorial_open_scroll_2
    /// is up.
    /// </summary>
    private static Screen Lesson(string name, E_TutorialSteps step, string textKey) =>
        Moment(name, step, stage: 21, () => TestGame.Speech == Localization.Get(textKey));

    private static Screen Blackout(string name, E_TutorialSteps step) =>
        Moment(name, step, stage: 45, () => TutorialController.Instance.Overlay is { IsBlackout: true, Frame.Active: true });

    /// <summary>
    /// Prepare sets up stage 21, and the stage given here is applied once the game runs, so a
    /// blackout moves on from 21 to 45.
    /// </summary>
    private static Screen Moment(string name, E_TutorialSteps step, int stage, Func<bool> hasCome) => new("tutorial-" + name, game =>
    {
        game.GiveFragments(30);
        DataCenter.Instance.StageManager.CurrentStage = stage;
        GameController.Instance.ChangeGold(5000);
        new AttentivePlayer(game).PlayUntil(hasCome, maxMinutes: 1);
        game.Run(0.8);
    })
    {
        Prepare = TestGame.AtLesson((int)step) + TestGame.AtStage(21, atBoss: step == E_TutorialSteps.WeakPoint, heroLevel: 12),
    };
}
