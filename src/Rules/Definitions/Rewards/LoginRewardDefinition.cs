namespace Morwick.Rules;

/// <summary>The gifts of one day of every week of logins. Fragments are worth a time travel, whatever value they are given.</summary>
public sealed record LoginRewardDefinition(int id, IReadOnlyList<Reward> rewards) : IDefinition
{
    public const int DaysInWeek = 7;

    public void Check(ContentCheck check)
    {
        check.Require(rewards.Count is 1 or 2, "must hold one or two");
        foreach (var reward in rewards)
            reward.Check(check);

        if (rewards is [var first, var second])
        {
            var pair = $"{(int)first.rewardType}_{(int)second.rewardType}";
            check.Icons("daily_reward_icon_" + pair);
            check.Texts("daily_reward_reward_" + pair);
        }
    }
}
