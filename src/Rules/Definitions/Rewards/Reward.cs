namespace Morwick.Rules;

/// <summary>An amount of a currency or of a boost.</summary>
public sealed record Reward(E_CurrencyType rewardType, float value) : IContent
{
    public void Check(ContentCheck check) => check.RequireReward(rewardType, value);
}
