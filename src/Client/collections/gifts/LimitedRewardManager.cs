namespace Morwick;

/// <summary>The limited rewards, in the order of the saved progress.</summary>
public sealed class LimitedRewardManager
{
    public LimitedReward[] LimitedRewards { get; } =
        [.. GameData.Instance.LimitedRewards.Select(definition => new LimitedReward(definition))];
}
