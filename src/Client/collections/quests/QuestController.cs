/*
 * Listens to the signals of the game and its modes and passes each on to QuestManager as a quest
 * type and a value. Each Subscribe method runs its body once, guarded by its own flag, since a
 * second subscription would count every deed twice. The handlers are static and keep no state;
 * QuestManager decides whether a value is added, replaces the old one or counts only as a new
 * best.
 */
using static Morwick.Rules.E_QuestType;

namespace Morwick;

/// <summary>Turns what the game announces into quest progress. A mode's listeners join when its scene first starts, and stay.</summary>
public sealed partial class QuestController : PersistentSingleton<QuestController>
{
    private bool isGameQuestSubed;
    private bool isDungeonSubed;

    private static QuestManager Quests => DataCenter.Instance.QuestManager;

    public void SubscribeQuestsGame()
    {
        if (!IsFirstTime(ref isGameQuestSubed))
            return;

        GameController.onQuestItemCollecting.Subscribe(CollectingQuestItem);
        GameController.onBuyingFragments.Subscribe(BuyingFragments);
        GameController.onBuyArtifact.Subscribe(BuyingArtifact);
        // One stage change feeds two quests: the stage number as a best reached, and a single step
        // towards levels completed.
        GameController.onStageChanged.Subscribe(ReachingStage);
        GameController.onStageChanged.Subscribe(CompleteLevels);
        GameController.onTimeTravelProcess.Subscribe(OnTimeTravelProcess);
        GameController.onArtifactDamageModifierChanged.Subscribe(TotalDpsChanging);
        GameController.onEventCompleted.Subscribe(JoiningEvent);
        GameController.onUseActiveSkill.Subscribe(UseActiveSkill);
        GameController.onClickWeakPoint.Subscribe(UseWeakPoint);
        GameController.onSupporterUpgrade.Subscribe(SupporterUpgrade);
        GameController.onEventRankReceived.Subscribe(EnterTopRanks);
        EventWindow.onReceiveCurrentRank.Subscribe(EnterTopRanks);
    }

    public void SubscribeQuestsDungeon()
    {
        if (!IsFirstTime(ref isDungeonSubed))
            return;

        DungeonController.onDungeonEnter.Subscribe(EnteringDungeon);
        DungeonController.onDungeonCompleted.Subscribe(CompletingDungeon);
    }

    /// <summary>
    /// Sets the flag and returns true only on the call that found it unset, so callers need no
    /// separate step to mark it.
    /// </summary>
    private static bool IsFirstTime(ref bool isDone)
    {
        var isFirst = !isDone;
        isDone = true;
        return isFirst;
    }

    /// <summary>
    /// Reaches the quest of this type and its longer variant. The default of 1 suits quests that
    /// count deeds.
    /// </summary>
    private static void Feed(E_QuestType questType, double value = 1) => Quests.UpdateQuestFamily(questType, value);

    private static void CollectingQuestItem(int id) => Quests.UpdateQuestByItem(id);

    /// <summary>
    /// Counts purchases, not fragments: buying 50 at once is still one step.
    /// </summary>
    private static void BuyingFragments(double amount) => Feed(BuyFragments);

    private static void BuyingArtifact(int id) => Feed(BuyScrolls);

    private static void ReachingStage(int stage) => Feed(ReachLevel, stage);

    private static void CompleteLevels(int stage) => Feed(E_QuestType.CompleteLevels);

    private static void OnTimeTravelProcess() => Feed(DoTimeTravel);

    /// <summary>
    /// Sends the current total as a percentage, so a modifier of 2.5 becomes 250. QuestManager
    /// ignores it unless it beats the value already held.
    /// </summary>
    private static void TotalDpsChanging() => Feed(UpgradeDps, DataCenter.Instance.ArtifactManager.TotalDamageModifier * 100);

    private static void JoiningEvent() => Feed(EnterEvent);

    private static void UseActiveSkill(int id) => Feed(UseActiveSkills);

    private static void UseWeakPoint() => Feed(UseWeakPoints);

    private static void SupporterUpgrade(int levels) => Feed(UpgradeSupporters, levels);

    /// <summary>
    /// The rank replaces the earlier value even when it is worse, and rank 0 doesn't meet the goal.
    /// </summary>
    private static void EnterTopRanks(int rank) => Feed(EnterTop100Event, rank);

    private static void EnteringDungeon() => Feed(EnterDungeon);

    private static void CompletingDungeon() => Feed(CompleteDungeon);
}
