namespace Morwick;

/// <summary>Gifts that can be collected once, between two moments of the network clock.</summary>
public sealed record LimitedReward(int id, long startTicks, long endTicks, Gift[] gifts)
{
    private readonly Stored<bool> isCollected = new($"limited_reward_is_collected_{id}");

    public bool IsCollected { get => isCollected.Value; set => isCollected.Value = value; }
}
