namespace Morwick;

/// <summary>The quests that the player has open: at most one of the tutorial's, and the day's.</summary>
public sealed partial class QuestManager
{
    /// <summary>The tutorial's chain, in order.</summary>
    public Quest[] Quests { get; } = [.. GameData.Instance.TutorialQuests.Select(definition => new Quest(definition))];

    /// <summary>The tutorial's quest first, then the daily ones in the server's order.</summary>
    public List<Quest> CurrentQuests { get; } = [];

    public List<Quest> DailyQuests { get; } = [];

    public Quest? TutorialQuest { get; private set; }

    /// <summary>False while the quest added last was one of the tutorial's.</summary>
    public bool IsTutorialComplete { get; private set; }

    /// <summary>No daily quest is left to do or to claim.</summary>
    public bool AllQuestComplete => DailyQuests.TrueForAll(quest => quest.QuestStatus == E_QuestStatus.Rewarded);

    public bool IsCompletedQuestAvailable => CurrentQuests.Exists(quest => quest.QuestStatus == E_QuestStatus.Complete);

    public bool HasOpenQuests => CurrentQuests.Exists(quest => quest.IsOpen);

    public void Init()
    {
        foreach (var quest in Quests.Where(quest => quest.QuestStatus != E_QuestStatus.NotAvailable))
            AddQuest(quest, isCompleted: quest.QuestStatus == E_QuestStatus.Rewarded);
    }

    /// <summary>A tutorial quest opens afresh, keeping only its value; the next status check finds it complete again.</summary>
    public void AddQuest(Quest quest, bool isCompleted)
    {
        if (CurrentQuests.Contains(quest))
            return;

        IsTutorialComplete = !quest.isTutorial;
        if (quest.isTutorial)
        {
            TutorialQuest = quest;
            quest.QuestStatus = E_QuestStatus.Available;
            CurrentQuests.Insert(0, quest);
            if (quest.questType == E_QuestType.BuyScrolls)
            {
                quest.SetValue(DataCenter.Instance.ArtifactManager.OwnedNormalArtifactCount);
                CheckQuestStatus(quest);
            }

            return;
        }

        CurrentQuests.Add(quest);
        DailyQuests.Add(quest);
        if (quest.IsCollectingItems && !isCompleted && quest.QuestStatus != E_QuestStatus.Rewarded)
            StartDropping(quest);
    }

    public void RemoveQuest(Quest quest)
    {
        quest.QuestStatus = E_QuestStatus.NotAvailable;
        if (!CurrentQuests.Remove(quest))
            return;

        GetItem(quest)?.Count = 0;
        if (quest.isTutorial)
        {
            TutorialQuest = null;
            IsTutorialComplete = true;
        }
        else
        {
            DailyQuests.Remove(quest);
            StopDropping(quest);
        }
    }

    /// <summary>The reward was taken. A daily quest stays in the lists; the tutorial's makes room for the next.</summary>
    public void CompleteQuest(Quest quest)
    {
        quest.QuestStatus = E_QuestStatus.Rewarded;
        GetItem(quest)?.Count = 0;
        if (quest.isTutorial)
            RemoveQuest(quest);
    }

    public void ClearQuests(bool withTutorial)
    {
        CurrentQuests.Clear();
        DailyQuests.Clear();
        DroppableItems.Clear();
        Array.ForEach(DataCenter.Instance.InventoryManager.QuestItems, item => item.Count = 0);
        if (withTutorial)
        {
            TutorialQuest = null;
        }
        else if (TutorialQuest is { } quest)
        {
            // The tutorial waits for this status, and a quest such as the time travel can't simply be done again.
            var wasComplete = quest.QuestStatus == E_QuestStatus.Complete;
            AddQuest(quest, isCompleted: false);
            if (wasComplete)
                CheckQuestStatus(quest);
        }
    }

    public void Wipe()
    {
        foreach (var quest in Quests)
        {
            quest.CurrentValue = 0;
            quest.QuestStatus = E_QuestStatus.NotAvailable;
        }

        ClearQuests(withTutorial: true);
    }
}
