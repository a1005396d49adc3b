/*
 * Copies the lifetime counters into a record and back, field by field. GetProgress captures them,
 * SetProgress applies them, and WipeAll applies a nearly blank record to reset them. A new counter
 * has to be added to both methods: if Capture lacks it, Apply overwrites the live value with the
 * record's default on the next full load.
 */
namespace Morwick;

public static partial class Statistics
{
    public static Progress.Statistics Capture() => new()
    {
        collectedGold = CollectedGold,
        collectedCrystals = CollectedCrystals,
        collectedFragments = CollectedFragments,
        collectedTimeTravelPotions = CollectedTimeTravelPotions,
        usedTimeTravelPotions = UsedTimeTravelPotions,
        timeTravelFromGifts = TimeTravelPotionsFromGifts,
        timeTravelFromReward = TimeTravelPotionsFromRewards,
        timeTravelFromDrop = TimeTravelPotionsFromDrop,
        maxDps = MaxDps,
        highestStage = HighestStage,
        highest_Stage = Highest_Stage,
        highestSupportersDamage = HighestSupportersDamage,
        timeTravelCount = TimeTravelCount,
        tapAllTimes = TapAllTimes,
        killedEnemy = KilledEnemy,
        killedBoss = KilledBoss,
        killedChest = KilledChest,
        levelUpSupporters = LevelUpSupporters,
        criticalHit = CriticalHit,
        weakPointHit = WeakPointHit,
        usedSkills = UsedSkills,
        recoveredSupporters = RecoveredSupporters,
        ownedArtifacts = OwnedArtifacts,
        selledArtifacts = SelledArtifacts,
        collectedRobotBonus = CollectedRobotBonus,
        dungeonCount = DungeonCount,
        highestSupportersCount = HighestSupportersCount,
    };

    /// <summary>
    /// Replaces the counters without merging or keeping the higher value: a record with a highest
    /// stage of 40 overwrites a local 60. WipeAll relies on this, as whatever it leaves unset in
    /// its record falls back to the default.
    /// </summary>
    public static void Apply(Progress.Statistics saved)
    {
        CollectedGold = saved.collectedGold;
        CollectedCrystals = saved.collectedCrystals;
        CollectedFragments = saved.collectedFragments;
        CollectedTimeTravelPotions = saved.collectedTimeTravelPotions;
        UsedTimeTravelPotions = saved.usedTimeTravelPotions;
        TimeTravelPotionsFromGifts = saved.timeTravelFromGifts;
        TimeTravelPotionsFromRewards = saved.timeTravelFromReward;
        TimeTravelPotionsFromDrop = saved.timeTravelFromDrop;
        MaxDps = saved.maxDps;
        // This counter and the next differ only by an underscore and are carried separately, so
        // take care not to cross them.
        HighestStage = saved.highestStage;
        Highest_Stage = saved.highest_Stage;
        // Lowering this lets UpdateTotalSupportersDamage set a new high and report the achievement
        // again.
        HighestSupportersDamage = saved.highestSupportersDamage;
        TimeTravelCount = saved.timeTravelCount;
        TapAllTimes = saved.tapAllTimes;
        KilledEnemy = saved.killedEnemy;
        KilledBoss = saved.killedBoss;
        KilledChest = saved.killedChest;
        LevelUpSupporters = saved.levelUpSupporters;
        CriticalHit = saved.criticalHit;
        WeakPointHit = saved.weakPointHit;
        UsedSkills = saved.usedSkills;
        RecoveredSupporters = saved.recoveredSupporters;
        OwnedArtifacts = saved.ownedArtifacts;
        SelledArtifacts = saved.selledArtifacts;
        CollectedRobotBonus = saved.collectedRobotBonus;
        DungeonCount = saved.dungeonCount;
        HighestSupportersCount = saved.highestSupportersCount;
    }
}
