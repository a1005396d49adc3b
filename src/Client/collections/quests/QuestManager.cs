namespace Morwick;

/// <summary>The quests that the player has open.</summary>
public sealed class QuestManager
{
    /// <summary>The tutorial's chain, in order.</summary>
    public Quest[] Quests { get; } = [];

    public List<Quest> CurrentQuests { get; } = [];

    public void Init() => CurrentQuests.AddRange(Quests.Where(quest => quest.QuestStatus != E_QuestStatus.NotAvailable));

    public void ClearQuests(bool withTutorial)
    {
        CurrentQuests.RemoveAll(quest => withTutorial || !quest.isTutorial);
        Array.ForEach(DataCenter.Instance.InventoryManager.QuestItems, item => item.Count = 0);
    }

    public void Wipe()
    {
        foreach (Quest quest in Quests)
        {
            quest.CurrentValue = 0;
            quest.QuestStatus = E_QuestStatus.NotAvailable;
        }

        ClearQuests(withTutorial: true);
    }
}
