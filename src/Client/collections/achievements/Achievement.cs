namespace Morwick;

/// <summary>One achievement: how far its counter stands, the levels reached and the levels claimed.</summary>
public sealed class Achievement(AchievementDefinition definition)
{
    private readonly Stored<int> level = new($"achievement_level_{definition.id}");
    private readonly Stored<int> rewardLevel = new($"achievement_reward_level_{definition.id}");

    public int id => definition.id;

    /// <summary>The counter's value that earns each level.</summary>
    public IReadOnlyList<double> conditions => definition.conditions;

    public double Progress { get; set; }

    public int Level { get => level.Value; set => level.Value = value; }
    public int RewardLevel { get => rewardLevel.Value; set => rewardLevel.Value = value; }

    public bool IsReward() => RewardLevel < Level;
}
