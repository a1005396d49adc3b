/*
 * Turns lifetime counters into achievement levels. Report reads the counter of one type and passes
 * it to SetProgress, which stores the progress, raises as many levels as it earns and then signals
 * the update. Claiming is separate: it moves RewardLevel in the GameController, which calls
 * UpdateAchievement so that the views redraw.
 */
namespace Morwick;

/// <summary>Raises the achievements' levels as the lifetime counters grow.</summary>
public sealed class AchievementManager
{
    /// <summary>The achievement with this id has new progress or was claimed.</summary>
    public static Signal<int> onAchievementUpdate => field ??= new();

    /// <summary>Raised once for each level gained.</summary>
    public static Signal<int> onAchievementComplete => field ??= new();

    /// <summary>
    /// The array is indexed by achievement id, and Report uses the enum's number as that id, so the
    /// definitions must stand in the order of E_AchievementType.
    /// </summary>
    public Achievement[] Achievements { get; } = [.. GameData.Instance.Achievements.Select(definition => new Achievement(definition))];

    /// <summary>
    /// Progress starts at 0 in a new Achievement, so it is filled from the counters here. Levels
    /// that the counters already warrant are raised, and signalled, at the same time.
    /// </summary>
    public void Init() => Array.ForEach(Enum.GetValues<E_AchievementType>(), Report);

    /// <summary>Takes an achievement's progress from its counter, which the caller has just raised.</summary>
    public void Report(E_AchievementType type) => SetProgress((int)type, ReadCounter(type));

    public void SetProgress(int id, double value)
    {
        Achievements[id].Progress = value;
        // The levels come before the update signal, so that its listeners read the new level.
        VerifyProgress(id);
        UpdateAchievement(id);
    }

    public void VerifyProgress(int id)
    {
        var (achievement, maxLevel) = (Achievements[id], GameConfig.Instance.achievementMaxLevel);
        // conditions[Level] is the goal of the next level, and the cap is tested first to keep the
        // index in range. With goals 10, 50 and 100, level 0 and progress 60, the loop passes 10
        // and 50, stops at 100 and leaves level 2, with two completion signals.
        while (achievement.Level < maxLevel && achievement.Progress >= achievement.conditions[achievement.Level])
        {
            achievement.Level++;
            onAchievementComplete.Invoke(id);
        }
    }

    public void UpdateAchievement(int id) => onAchievementUpdate.Invoke(id);

    /// <summary>
    /// Init reports each value of the enum, so a new type needs a line here, or Init throws.
    /// </summary>
    private static double ReadCounter(E_AchievementType type) => type switch
    {
        E_AchievementType.KilledEnemy => Statistics.KilledEnemy,
        E_AchievementType.CollectedGold => Statistics.CollectedGold,
        E_AchievementType.HighestStage => Statistics.HighestStage,
        E_AchievementType.CollectedFragments => Statistics.CollectedFragments,
        E_AchievementType.OwnedArtifacts => Statistics.OwnedArtifacts,
        E_AchievementType.SelledArtifacts => Statistics.SelledArtifacts,
        E_AchievementType.HighestSupportersDamage => Statistics.HighestSupportersDamage,
        E_AchievementType.KilledBoss => Statistics.KilledBoss,
        E_AchievementType.TapAllTimes => Statistics.TapAllTimes,
        E_AchievementType.TimeTravelCount => Statistics.TimeTravelCount,
        E_AchievementType.LevelUpSupporters => Statistics.LevelUpSupporters,
        E_AchievementType.KilledChest => Statistics.KilledChest,
        E_AchievementType.CollectedRobotBonus => Statistics.CollectedRobotBonus,
        E_AchievementType.CriticalHit => Statistics.CriticalHit,
        E_AchievementType.UsedSkills => Statistics.UsedSkills,
        E_AchievementType.WeakPointHit => Statistics.WeakPointHit,
        E_AchievementType.RecoveredSupporters => Statistics.RecoveredSupporters,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
