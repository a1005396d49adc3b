/*
 * Lists the quest window's screens by changing the quest manager's live data first and then
 * opening the window with a click.
 */
namespace Morwick.Tests;

internal sealed class QuestScreens : IScreens
{
    private static QuestManager Quests => DataCenter.Instance.QuestManager;

    public IEnumerable<Screen> Screens =>
    [
        new("quests-daily", game =>
        {
            // Progress is a quarter, half or three quarters of the target by id, rounded down: a
            // target of 10 gives 2, 5 or 7, so positive targets stay unfinished.
            Quests.DailyQuests.ForEach(quest => quest.CurrentValue = Math.Floor(quest.questTargetValue * (quest.id % 3 + 1) / 4));
            game.Click("QuestButton");
        }),
        new("quests-tutorial", game =>
        {
            Quests.AddQuest(Quests.Quests[1], isCompleted: false);
            Quests.Quests[1].CurrentValue = 2;
            // Leaves the tutorial quest as the one of its type in the window.
            Quests.DailyQuests.RemoveAll(quest => quest.questType == Quests.Quests[1].questType);
            game.Click("QuestButton");
        }),
        new("quests-reward", game =>
        {
            Quests.DailyQuests[0].CurrentValue = Quests.DailyQuests[0].questTargetValue;
            game.Click("QuestButton");
            game.Settle();
        }),
    ];
}
