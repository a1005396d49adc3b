namespace Morwick.Rules;

/// <summary>A gift for everybody who plays between two moments. Saves know it by its position, so new ones go at the end.</summary>
public sealed record LimitedRewardDefinition(int id, DateTimeOffset start, DateTimeOffset end, IReadOnlyList<Reward> gifts) : IDefinition
{
    public void Check(ContentCheck check)
    {
        check.Require(start < end, "must come before end");
        check.Require(gifts.Count > 0, "must not be empty");
        foreach (var gift in gifts)
        {
            gift.Check(check);
            check.Require(!gift.rewardType.IsOnLedger, "may hold only what the device keeps", nameof(gifts));
        }

        check.Texts($"limited_reward_desc_{id}");
    }
}
