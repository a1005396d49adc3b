using static Morwick.Rules.E_QuestType;

namespace Morwick;

public sealed partial class QuestManager
{
    private const int StagesPerReport = 50;

    /// <summary>Raised by every check that finds a quest complete, not only by the first.</summary>
    public static Signal<Quest> onQuestComplete => field ??= new();

    /// <summary>Feeds the first unfinished quest of the type, so the tutorial's comes before a daily one.</summary>
    public void UpdateQuestValue(E_QuestType questType, double value)
    {
        if (FindAvailable(questType) is not { } quest)
            return;

        GetItem(quest)?.Count += 1;
        var keepsBest = questType is ReachLevel or UpgradeDps;
        if (keepsBest && value <= quest.CurrentValue)
            return;

        quest.SetValue(keepsBest || questType == EnterTop100Event ? value : quest.CurrentValue + value);
        CheckQuestStatus(quest);
        if (!quest.isTutorial && IsReportedAtOnce(quest))
            Report(quest).Send();
    }

    /// <summary>One deed advances a quest and its longer variant alike.</summary>
    public void UpdateQuestFamily(E_QuestType questType, double value)
    {
        UpdateQuestValue(questType, value);
        UpdateQuestValue(questType.Large, value);
    }

    public void CheckQuestStatus(Quest quest)
    {
        if (quest.QuestStatus == E_QuestStatus.Available && IsGoalMet(quest))
            quest.QuestStatus = E_QuestStatus.Complete;

        if (quest.QuestStatus != E_QuestStatus.Complete)
            return;

        if (!quest.isTutorial && !SharesItem(quest))
            StopDropping(quest);

        onQuestComplete.Invoke(quest);
    }

    // Rank 0 is no rank at all.
    private static bool IsGoalMet(Quest quest) => quest.questType == EnterTop100Event
        ? DataCenter.Instance.EventManager.CheckIsMember()
            && quest.CurrentValue >= 1 && quest.CurrentValue <= quest.questTargetValue
        : quest.CurrentValue >= quest.questTargetValue;

    private static bool IsReportedAtOnce(Quest quest) => quest.questType.Family switch
    {
        CompleteDungeon or CompleteClanDungeon => true,
        CompleteLevels => (long)quest.CurrentValue % StagesPerReport == 0,
        _ => false,
    };

    private Quest? FindAvailable(E_QuestType questType)
    {
        foreach (var quest in CurrentQuests)
        {
            if (quest.questType == questType && quest.QuestStatus == E_QuestStatus.Available)
                return quest;
        }

        return null;
    }
}
