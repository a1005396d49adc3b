namespace Morwick.Rules;

/// <summary>A supporter: the cost that its price and damage both grow from, and its passive skills in the order they open.</summary>
public sealed record SupporterDefinition(
    int id, double initCost, IReadOnlyList<int> passiveSkillIds, IReadOnlyList<float> passiveSkillValues,
    double initCostRework = 0) : IDefinition
{
    /// <summary>The supporter whose first level the store can make free.</summary>
    public const int StoreSupporterId = 17;

    public void Check(ContentCheck check)
    {
        var previousCost = check.Data.Supporters.ElementAtOrDefault(id - 1)?.initCost ?? 0;
        check.Require(initCost > previousCost, "must exceed that of the supporter before");
        check.Require(passiveSkillIds.Count == check.Config.passiveSkillCount, "needs passiveSkillCount entries");
        check.Require(passiveSkillValues.Count == passiveSkillIds.Count, "needs a value for each slot");
        check.Require(passiveSkillValues.All(value => value > 0), "must be positive");
        check.RequireIds(passiveSkillIds, check.Data.PassiveSkills);

        // A later own-damage slot replaces the earlier one, so a smaller value would make the purchase a loss.
        float[] own = [.. passiveSkillIds.Zip(passiveSkillValues).Where(slot => slot.First == 0).Select(slot => slot.Second)];
        check.RequireAscending(own, nameof(passiveSkillValues));

        check.Figure(check.Config.bundleSupporters, $"Supporter_{id}");
        check.Icons($"SupporterIcon_{id}");
        check.Sound($"SupporterAttack_{id}");
        check.Voice($"UnlockSupporter_{id}");
        check.Texts($"supporter_name_{id}", $"supporter_desc_{id}");
    }
}
