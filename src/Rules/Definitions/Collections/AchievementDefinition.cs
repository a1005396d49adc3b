/*
 * Ties each achievement to its counter by number and checks its thresholds. As ids must also equal
 * positions, the table follows the order of the enum's values, and a new counter needs an entry
 * here too.
 */
namespace Morwick.Rules;

/// <summary>An achievement: the counter that it follows, and the value of that counter which earns each level.</summary>
public sealed record AchievementDefinition(int id, E_AchievementType counter, IReadOnlyList<double> conditions) : IDefinition
{
    public void Check(ContentCheck check)
    {
        check.Require(counter == (E_AchievementType)id, $"must be {(E_AchievementType)id}");
        check.Require(conditions.Count == check.Config.achievementMaxLevel, "needs achievementMaxLevel entries");
        // Equal neighbours fail too, so each level needs a higher count than the one before.
        check.RequireAscending(conditions);
        check.Icons($"AchievementIcon_{id}");
        check.Texts($"achievement_{id}");
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<AchievementDefinition> entries)
    {
        check.RequireCount(entries, Enum.GetValues<E_AchievementType>().Length);
        check.Require(entries.Count >= check.Config.achievementCount, "must cover achievementCount");
    }
}
