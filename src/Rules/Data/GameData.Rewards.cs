namespace Morwick.Rules;

public sealed partial class GameData
{
    public IReadOnlyList<TutorialQuestDefinition> TutorialQuests { get; } =
        files.Table<TutorialQuestDefinition>("tutorial-quests.json", TutorialQuestDefinition.CheckAll);

    public IReadOnlyList<DailyQuestDefinition> DailyQuests { get; } =
        files.Table<DailyQuestDefinition>("daily-quests.json", DailyQuestDefinition.CheckAll);

    public IReadOnlyList<LoginRewardDefinition> LoginRewards { get; } =
        files.Table<LoginRewardDefinition>("login-rewards.json", (check, all) => check.RequireCount(all, LoginRewardDefinition.DaysInWeek));

    public IReadOnlyList<ActivityBonusDefinition> ActivityBonuses { get; } =
        files.Table<ActivityBonusDefinition>("activity-bonuses.json", ActivityBonusDefinition.CheckAll);

    public IReadOnlyList<LimitedRewardDefinition> LimitedRewards { get; } = files.Table<LimitedRewardDefinition>("limited-rewards.json");

    public IReadOnlyList<WordDefinition> Words { get; } = files.Table<WordDefinition>("words.json");
}
