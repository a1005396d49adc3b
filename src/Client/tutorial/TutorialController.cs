/*
 * Init either starts the lessons, for a player still early in the game, or marks everything
 * complete and destroys the component. StarterTutorial runs the lesson that Step names, waits for
 * it to end and reads Step again, so the lessons move the loop on by saving their progress. It
 * stops when Step becomes -1, which Finish writes when no lesson matches.
 */
namespace Morwick;

/// <summary>Runs the lessons one after another from the saved step, and removes itself once there are none left.</summary>
public sealed partial class TutorialController : SingletonComponent<TutorialController>
{
    private Routine? lessons;

    /// <summary>Raised when the tutorial opens the game to the server, and again when it ends.</summary>
    public static Signal onTutorialComplete => field ??= new();

    /// <summary>None until the lessons have begun.</summary>
    public TutorialOverlay? Overlay { get; private set; }

    public void Init()
    {
        // All three must hold. A player with lessons left but two time travels behind them, or
        // already at the end stage, counts as done.
        if (!IsCompleteBasicTutorial && Statistics.TimeTravelCount < TIME_TRAVEL_MIN_VALUE
            && Statistics.HighestStage < GameConfig.Instance.tutorialEndStage)
        {
            // A repeated call keeps the overlay and the routine it finds, or two routines would
            // run the same lessons side by side.
            Overlay ??= Add(new TutorialOverlay());
            lessons ??= StartRoutine(StarterTutorial(Overlay));
            return;
        }

        // Each setter receives true, which turns both step numbers into -1 and marks both tips as
        // shown.
        IsCompleteBasicTutorial = IsCompleteTutorialQuests = IsQuestTipShowed = IsEventTipShowed = true;
        InterfaceController.Instance.SetTutorialInterface(false);
        DestroyTutorial();
    }

    public void DestroyTutorial() => Destroy();

    // The scene may end in the middle of a lesson.
    protected override void OnDestroy()
    {
        // The flag is static and outlives the scene. Left on, together with stopped time or
        // disabled input, it would carry over into the next one.
        if (!IsCharacterActive)
            return;
        (IsCharacterActive, Time.Scale) = (false, 1);
        // The game controller may be gone before this component when the scene is torn down; then
        // there is no input to give back.
        GameController.Existing?.InputController.IsEnabled = true;
    }

    private static IEnumerator StarterTutorial(TutorialOverlay overlay)
    {
        var (fight, coach, growth) = (new FightLessons(overlay), new CoachingLessons(overlay), new GrowthLessons(overlay));
        var quests = new QuestLessons(overlay);
        // True for the first lesson after a start only, which lets Reach150Lvl tell being resumed
        // from being reached in play.
        for (var isResumed = true; !IsCompleteBasicTutorial; isResumed = false)
        {
            // Guarantees a frame per pass, so a lesson that ends at once without moving the step
            // cannot lock up the game.
            yield return Wait.EndOfFrame;
            overlay.Pointer.Hide();
            InterfaceController.Instance.SetTutorialInterface(true);
            Log.Debug("Current starter tutorial step " + Step);
            // Yielding the lesson holds the loop until it has ended. A number with no lesson of
            // its own falls through to Finish.
            yield return (E_TutorialSteps)Step switch
            {
                E_TutorialSteps.Start => fight.Start(),
                E_TutorialSteps.HeroUpgrade => fight.HeroUpgrade(),
                E_TutorialSteps.SupporterUnlock => fight.SupporterUnlock(),
                E_TutorialSteps.SkillUnlock => fight.SkillUnlock(),
                E_TutorialSteps.SupportersUpgrade => coach.SupportersUpgrade(),
                E_TutorialSteps.WeakPoint => fight.WeakPoint(),
                E_TutorialSteps.OpenStriker => coach.OpenStriker(),
                E_TutorialSteps.ShowRobot => fight.ShowRobot(),
                E_TutorialSteps.OpenScroll => growth.OpenScroll(),
                E_TutorialSteps.Reach40Lvl => growth.Reach40Lvl(),
                E_TutorialSteps.PassiveSkillsUnlockReminded => growth.PassiveSkillsUnlockReminded(),
                E_TutorialSteps.Lvl40Reward => growth.Lvl40Reward(),
                E_TutorialSteps.Buy3Scrolls => growth.Buy3Scrolls(),
                E_TutorialSteps.SetNickname => AskForNickname(),
                E_TutorialSteps.Reach60Lvl => quests.Reach60Lvl(),
                E_TutorialSteps.CollectPoison => quests.CollectPoison(),
                E_TutorialSteps.TimeTravel => quests.TimeTravel(),
                E_TutorialSteps.Reach150Lvl => quests.Reach150Lvl(isResumed),
                E_TutorialSteps.Dungeon => quests.Dungeon(),
                E_TutorialSteps.DungeonReward => quests.DungeonReward(),
                _ => Finish(),
            };
        }
    }

    private static IEnumerator Finish()
    {
        // Written and saved before the signal, so its listeners already find the basic tutorial
        // complete.
        IsCompleteBasicTutorial = true;
        Prefs.Save();
        Log.Debug("StarterTutorial end");
        onTutorialComplete.Invoke();
        yield break;
    }
}
