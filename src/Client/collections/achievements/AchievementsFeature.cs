namespace Morwick;

/// <summary>Achievements, which follow from the statistics and pay crystals at each level.</summary>
internal sealed class AchievementsFeature : Feature
{
    public override void Wipe(bool withUser)
    {
        foreach (var achievement in Data.AchievementManager.Achievements)
        {
            achievement.Progress = 0;
            achievement.Level = 0;
            achievement.RewardLevel = 0;
        }
    }
}
