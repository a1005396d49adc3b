/*
 * Decides when a fallen enemy drops quest items, and starts the loading and reporting of daily
 * quests. A collected item goes out as a signal, which QuestController turns into progress.
 */
namespace Morwick;

public sealed partial class GameController
{
    public void CollectQuestItem(int value) => onQuestItemCollecting.Invoke(value);

    /// <summary>Nothing drops while the stage's boss is put off.</summary>
    public void DropQuestItems(Enemy enemy)
    {
        var quests = Data.QuestManager;
        if (Data.IsPauseBoss)
            return;

        if (quests.IsQuestItemDrop && quests.GetAvailableItemsToDrop(enemy) is [_, ..] items)
        {
            DropQuestItem(Chance.Pick(items), 1);
            quests.StartDropItemTimer();
        }

        // A boss also drops the tutorial quest's item, without consulting the drop timer or
        // restarting it, so one boss can drop two items.
        if (enemy.EnemyType == E_EnemyType.Boss && quests.TutorialQuest is { IsCollectingItems: true } lesson)
            DropQuestItem(quests.GetItemByQuest(lesson), 1);
    }

    public IEnumerator RequestDailyQuests(bool showButton)
    {
        var load = Data.QuestManager.Load();
        return showButton ? load.Then(() => InterfaceController.Existing?.OfferQuests()) : load;
    }

    public IEnumerator SyncDailyQuests()
    {
        yield return Data.QuestManager.ReportAll();
        hud.OfferQuests();
    }
}
