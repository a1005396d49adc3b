namespace Morwick.Rules;

/// <summary>The achievements by id, each named after the lifetime counter that it follows.</summary>
public enum E_AchievementType
{
    KilledEnemy = 0,
    CollectedGold = 1,
    HighestStage = 2,
    CollectedFragments = 3,
    OwnedArtifacts = 4,
    SelledArtifacts = 5,
    HighestSupportersDamage = 6,
    KilledBoss = 7,
    TapAllTimes = 8,
    TimeTravelCount = 9,
    LevelUpSupporters = 10,
    KilledChest = 11,
    CollectedRobotBonus = 12,
    CriticalHit = 13,
    UsedSkills = 14,
    WeakPointHit = 15,
    RecoveredSupporters = 16,
}
