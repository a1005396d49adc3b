namespace Morwick.Rules;

/// <summary>A link of the tutorial's chain of quests. Its reward is the same with premium and without.</summary>
public sealed record TutorialQuestDefinition(int id, E_QuestType questType, double target, E_CurrencyType rewardType, int reward)
    : IDefinition
{
    /// <summary>The goals that the guide's lessons lead to, in their order.</summary>
    private static readonly E_QuestType[] chain =
        [E_QuestType.ReachLevel, E_QuestType.CollectBones, E_QuestType.DoTimeTravel, E_QuestType.ReachLevel, E_QuestType.EnterDungeon];

    public void Check(ContentCheck check)
    {
        check.RequireQuest(questType, target);
        check.RequireReward(rewardType, reward);
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<TutorialQuestDefinition> entries) => check.Require(
        entries.Select(entry => entry.questType).SequenceEqual(chain), $"must be {string.Join(", ", chain)}", nameof(questType));
}
