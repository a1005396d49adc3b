/*
 * Joins a reward's definition to a stored collected flag; the flag's key contains the definition's
 * id, so another id means another flag.
 */
namespace Morwick;

/// <summary>Gifts that can be collected once, between two moments of the network clock.</summary>
public sealed class LimitedReward(LimitedRewardDefinition definition)
{
    private readonly Stored<bool> isCollected = new($"limited_reward_is_collected_{definition.id}");

    public int id => definition.id;
    public long startTicks => definition.start.UtcTicks;
    public long endTicks => definition.end.UtcTicks;
    public Gift[] gifts { get; } = [.. definition.gifts.Select(gift => new Gift(gift.rewardType, gift.value))];

    public bool IsCollected { get => isCollected.Value; set => isCollected.Value = value; }

    /// <summary>
    /// Both ends are excluded, and the time must be in UTC, as its raw ticks are compared with UTC
    /// ticks.
    /// </summary>
    public bool IsPendingAt(DateTime time) => !IsCollected && startTicks < time.Ticks && time.Ticks < endTicks;
}
