/*
 * Reads the two quest tables during construction and queues their rules, those of the whole list
 * included, for Check().
 */
namespace Morwick.Rules;

public sealed partial class GameData
{
    public IReadOnlyList<TutorialQuestDefinition> TutorialQuests { get; } =
        files.Table<TutorialQuestDefinition>("tutorial-quests.json", TutorialQuestDefinition.CheckAll);

    public IReadOnlyList<DailyQuestDefinition> DailyQuests { get; } =
        files.Table<DailyQuestDefinition>("daily-quests.json", DailyQuestDefinition.CheckAll);
}
