/*
 * Defines a quest for the daily deal and checks its goal, rewards and stage limit. The list as a
 * whole must also offer enough variety to players at the very start.
 */
namespace Morwick.Rules;

/// <summary>A quest that the server may deal to a player whose best stage is at least <paramref name="minStage"/>.</summary>
public sealed record DailyQuestDefinition(
    int id, E_QuestType questType, double target, E_CurrencyType rewardType, int normalReward, int premiumReward, int minStage)
    : IDefinition
{
    public const int PerDay = 3;

    public void Check(ContentCheck check)
    {
        check.RequireQuest(questType, target);
        check.Require(!questType.NeedsClanOrEvent, "needs a clan or an event, which no player has");
        check.Require(
            questType is not (E_QuestType.EnterDungeon or E_QuestType.CompleteDungeon) || minStage >= check.Config.tutorialEndStage,
            "must not be below tutorialEndStage, before which the dungeons may be locked",
            nameof(minStage));
        check.RequireReward(rewardType, normalReward);
        // As normalReward must be above 0, this keeps the premium reward positive too.
        check.Require(premiumReward >= normalReward, "must not be below normalReward");
    }

    /// <summary>
    /// At least four families must have minStage 0. A quest and its large variant share a family,
    /// so CollectBones and LargeCollectBones count once.
    /// </summary>
    internal static void CheckAll(ContentCheck check, IReadOnlyList<DailyQuestDefinition> entries) => check.Require(
        entries.Where(entry => entry.minStage == 0).DistinctBy(entry => entry.questType.Family).Count() > PerDay,
        "must leave a new player a day's quests and one to exchange for",
        nameof(minStage));
}
