using static Morwick.Rules.E_QuestType;

namespace Morwick;

/// <summary>The quests of the clan dungeon, whose scene the game doesn't have yet.</summary>
public sealed partial class QuestController
{
    private bool isClanDungeonSubed;

    public void SubscribeQuestClanDungeon()
    {
        if (IsFirstTime(ref isClanDungeonSubed))
            ClanDungeonController.onClanDungeonComplete.Subscribe(ClanDungeonComplete);
    }

    private static void ClanDungeonComplete() => Feed(CompleteClanDungeon);
}
