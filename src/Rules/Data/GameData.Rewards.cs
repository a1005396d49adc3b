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

    /// <summary>The prize tables of the timed events, one for each league that the game's stages reach.</summary>
    public IReadOnlyList<EventLeagueDefinition> EventLeagues { get; } = files.Table<EventLeagueDefinition>("event-leagues.json",
        (check, all) => check.RequireCount(all, Rules.EventLeagues.Count(check.Config.maxStage)));

    /// <summary>The table of a league, from 1; the last one for a league beyond them, the first below them.</summary>
    public EventLeagueDefinition GetEventLeague(int league) => EventLeagues[Math.Clamp(league, 1, EventLeagues.Count) - 1];
}
