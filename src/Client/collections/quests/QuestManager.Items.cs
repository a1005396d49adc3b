namespace Morwick;

public sealed partial class QuestManager
{
    private const float TutorialDropSpeed = 3;

    private readonly List<int> availableItems = [];

    // When the next item may drop, on the game's real-time clock. A timer that ran out would let go of the clock's events as it
    // ended, which allocates, in a frame that may change nothing else, such as one of a clan's attack.
    private double? itemDueTime;

    /// <summary>The items that ordinary enemies may drop: one entry for each daily quest that gathers one.</summary>
    public List<int> DroppableItems { get; } = [];

    public bool IsQuestItemDrop => DroppableItems.Count > 0 && Time.UnscaledElapsed >= itemDueTime;

    public int GetItemByQuest(Quest quest) => quest.questType.Item;

    public void UpdateQuestByItem(int id) => UpdateQuestFamily(QuestTypes.Collecting(id), 1);

    /// <summary>The list is reused by the next call.</summary>
    public List<int> GetAvailableItemsToDrop(Enemy enemy)
    {
        availableItems.Clear();
        availableItems.AddRange(enemy.DroppingItems.Where(DroppableItems.Contains));
        return availableItems;
    }

    public void StartDropItemTimer()
    {
        var seconds = Chance.Range(GameConfig.Instance.minQuestDropItemTime, GameConfig.Instance.maxQuestDropItemTime);
        itemDueTime = Time.UnscaledElapsed + (IsTutorialComplete ? seconds : seconds / TutorialDropSpeed);
    }

    private QuestItem? GetItem(Quest quest) =>
        quest.IsCollectingItems ? DataCenter.Instance.InventoryManager.QuestItems[GetItemByQuest(quest)] : null;

    // Only a quest that still needs the item counts, or it would go on dropping for nobody.
    private bool SharesItem(Quest quest) => DailyQuests.Exists(other =>
        other != quest && other.QuestStatus == E_QuestStatus.Available && GetItemByQuest(other) == GetItemByQuest(quest));

    private void StartDropping(Quest quest)
    {
        Log.Debug("Add item from " + quest.questType);
        DroppableItems.Add(GetItemByQuest(quest));
        GetItem(quest)?.Count = (int)quest.CurrentValue;
        if (!(itemDueTime > Time.UnscaledElapsed))
            StartDropItemTimer();
    }

    // The entries that other quests registered go too, once none of those quests still needs the item.
    private void StopDropping(Quest quest)
    {
        var item = GetItemByQuest(quest);
        if (SharesItem(quest))
            DroppableItems.Remove(item);
        else
            DroppableItems.RemoveAll(entry => entry == item);
        if (DroppableItems.Count == 0)
            itemDueTime = null;
    }
}
