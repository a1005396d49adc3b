namespace Morwick.Rules;

/// <summary>An enemy figure and the quest items it can drop: 0 bones, 1 poisons, 2 locks, 3 scales, 4 spears.</summary>
public sealed record EnemyDefinition(int id, IReadOnlyList<int> droppingItems) : IDefinition
{
    public const int QuestItemCount = 5;

    public void Check(ContentCheck check)
    {
        check.Require(droppingItems.All(item => item is >= 0 and < QuestItemCount), "names a quest item that doesn't exist");
        check.Figure(check.Config.bundleEnemies, $"Enemy_{id}");
        check.Texts($"enemy_name_{id}");
        foreach (var item in droppingItems)
        {
            check.Icons($"Quest_item_icon_{item}", $"Quest_item_small_icon_{item}");
            check.Texts($"quest_item_name_{item}", $"quest_item_desc_{item}");
        }
    }
}
