/*
 * Keeps the tutorial's progress in stored values and answers how far it has come. The starter
 * lessons and the quests each have a number of their own, and the whole tutorial is complete when
 * both are finished. IsCharacterActive is the exception: it is not stored, and Wipe does not touch
 * it.
 */
namespace Morwick;

public sealed partial class TutorialController
{
    public const int WEAK_POINT_SHOW_STEP = 5;
    public const int ROBOT_SHOW_STEP = 7;
    public const int OPEN_NETWORK_STEP = 14;
    public const int TIME_TRAVEL_MIN_VALUE = 2;

    /// <summary>
    /// It is lower than any step number, so a bare "Step &gt;= n" would be false after the end;
    /// HasReached therefore asks about completion first.
    /// </summary>
    private const int Finished = -1;

    private static readonly Stored<int> step = new("tutorial_step");
    private static readonly Stored<int> currentTutorialQuest = new("tutorial_quest");
    private static readonly Stored<bool> isQuestTipShowed = new("tutorial_quest_tip");
    private static readonly Stored<bool> isEventTipShowed = new("tutorial_event_tip");
    private static readonly Stored<long> tutorialEndTime = new("tutorial_end_time");

    /// <summary>The next lesson, as an <see cref="E_TutorialSteps"/> number; -1 once there is none.</summary>
    public static int Step { get => step.Value; set => step.Value = value; }

    public static int CurrentTutorialQuest { get => currentTutorialQuest.Value; set => currentTutorialQuest.Value = value; }
    public static bool IsQuestTipShowed { get => isQuestTipShowed.Value; set => isQuestTipShowed.Value = value; }
    public static bool IsEventTipShowed { get => isEventTipShowed.Value; set => isEventTipShowed.Value = value; }
    public static long TutorialEndTime { get => tutorialEndTime.Value; set => tutorialEndTime.Value = value; }

    /// <summary>The guide is talking, or a lesson holds the screen.</summary>
    public static bool IsCharacterActive { get; set; }

    /// <summary>Can be set, but not taken back.</summary>
    public static bool IsCompleteBasicTutorial
    {
        get => Step == Finished;
        // Setting false writes the step back to itself, so a finished tutorial stays finished and
        // an unfinished one keeps its place. Reopening it takes a direct write to Step, as in
        // Wipe.
        set => Step = value ? Finished : Step;
    }

    /// <inheritdoc cref="IsCompleteBasicTutorial"/>
    public static bool IsCompleteTutorialQuests
    {
        get => CurrentTutorialQuest == Finished;
        set => CurrentTutorialQuest = value ? Finished : CurrentTutorialQuest;
    }

    public static bool IsTutorialComplete => IsCompleteBasicTutorial && IsCompleteTutorialQuests;

    /// <summary>
    /// Step 13 gives false and 14 gives true, and so does -1, because a finished tutorial has
    /// reached every step.
    /// </summary>
    public static bool IsNetworkOpen => HasReached(OPEN_NETWORK_STEP);

    /// <summary>Whether the tutorial stands at this step or beyond, or is over.</summary>
    public static bool HasReached(int step) => IsCompleteBasicTutorial || Step >= step;

    /// <summary>
    /// Writes the numbers directly, since the completion setters could not turn -1 back into 0.
    /// </summary>
    public static void Wipe()
    {
        Step = 0;
        CurrentTutorialQuest = 0;
        IsQuestTipShowed = false;
        IsEventTipShowed = false;
        TutorialEndTime = 0;
    }
}
