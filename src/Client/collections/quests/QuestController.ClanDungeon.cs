/*
 * Feeds one step to the clan-dungeon quests for each completion announced; the flag keeps a
 * repeated subscribe call from counting every completion twice.
 */
namespace Morwick;

/// <summary>The quests that count clan-dungeon attacks.</summary>
public sealed partial class QuestController
{
    private bool isClanDungeonSubed;

    public void SubscribeQuestClanDungeon()
    {
        if (IsFirstTime(ref isClanDungeonSubed))
            ClanDungeonController.onClanDungeonComplete.Subscribe(ClanDungeonComplete);
    }

    private static void ClanDungeonComplete() => Feed(E_QuestType.CompleteClanDungeon);
}
