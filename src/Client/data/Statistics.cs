/*
 * Keeps totals and records about the player, each a static property over a Stored value with its
 * own key. The setters store whatever they are given and enforce no maximum or lower bound, so
 * callers add to the totals and compare before raising a record. DataCenter's ChangeCrystals and
 * ChangeFragments feed two of the totals in this way. Being static, the counters belong to no
 * registry instance and can be used without one.
 */
namespace Morwick;

/// <summary>The player's lifetime counters.</summary>
public static partial class Statistics
{
    /// <summary>
    /// A double holds whole numbers exactly up to 2^53, about 9.0e15. Above that a small gain can
    /// vanish in rounding: adding 1 to 1e16 leaves 1e16.
    /// </summary>
    private static readonly Stored<double> collectedGold = new("collected_gold");
    private static readonly Stored<long> collectedCrystals = new("collected_crystals");
    private static readonly Stored<long> collectedFragments = new("collected_fragments");
    private static readonly Stored<long> collectedTimeTravelPotions = new("collected_time_travel_potions");
    private static readonly Stored<long> usedTimeTravelPotions = new("used_time_travel_potions");
    /// <summary>
    /// The amounts by source are stored apart from collectedTimeTravelPotions, and changing one
    /// leaves that total as it is.
    /// </summary>
    private static readonly Stored<long> timeTravelPotionsFromGifts = new("time_travel_potions_gift");
    private static readonly Stored<long> timeTravelPotionsFromRewards = new("time_travel_potions_reward");
    private static readonly Stored<long> timeTravelPotionsFromDrop = new("time_travel_potions_drop");
    /// <summary>
    /// A float keeps about seven digits, so at 100 million a rise of 1 is lost.
    /// </summary>
    private static readonly Stored<float> maxDps = new("max_dps");
    private static readonly Stored<int> highestStage = new("highest_stage");
    /// <summary>
    /// Differs from highestStage by an underscore but has its own key, so the two can hold
    /// different stages and a write to one doesn't reach the other.
    /// </summary>
    private static readonly Stored<int> highest_Stage = new("highest_stage_rework");
    private static readonly Stored<double> highestSupportersDamage = new("highest_supporters_damage");
    private static readonly Stored<int> timeTravelCount = new("time_travel_count");
    private static readonly Stored<long> tapAllTimes = new("tap_all_times");
    /// <summary>
    /// An int tops out at 2,147,483,647, far below the long used for taps.
    /// </summary>
    private static readonly Stored<int> killedEnemy = new("killed_enemy");
    private static readonly Stored<int> killedBoss = new("killed_boss");
    private static readonly Stored<int> killedChest = new("killed_chest");
    private static readonly Stored<int> levelUpSupporters = new("level_up_supporters");
    private static readonly Stored<int> criticalHit = new("critical_hit");
    private static readonly Stored<int> weakPointHit = new("weak_point_hit");
    private static readonly Stored<int> usedSkills = new("used_skills");
    private static readonly Stored<int> recoveredSupporters = new("recovered_supporters");
    private static readonly Stored<int> ownedArtifacts = new("owned_artifacts");
    private static readonly Stored<int> selledArtifacts = new("selled_artifacts");
    private static readonly Stored<int> collectedRobotBonus = new("collected_robot_bonus");
    private static readonly Stored<int> dungeonCount = new("dungeon_count");
    /// <summary>
    /// The key is shorter than the field's name. The saved count is found by the key, so renaming
    /// the field is harmless but changing the key is not.
    /// </summary>
    private static readonly Stored<int> highestSupportersCount = new("highest_supporter");

    public static double CollectedGold { get => collectedGold.Value; set => collectedGold.Value = value; }
    /// <summary>
    /// DataCenter.ChangeCrystals adds gains here when its caller asks for statistics. Spending
    /// there doesn't lower it, so it tells what was collected, not what is held.
    /// </summary>
    public static long CollectedCrystals { get => collectedCrystals.Value; set => collectedCrystals.Value = value; }
    /// <summary>
    /// ChangeFragments raises this before it reports the achievement, so achievement code that
    /// reads it finds the new total.
    /// </summary>
    public static long CollectedFragments { get => collectedFragments.Value; set => collectedFragments.Value = value; }
    public static long CollectedTimeTravelPotions
    {
        get => collectedTimeTravelPotions.Value;
        set => collectedTimeTravelPotions.Value = value;
    }
    public static long UsedTimeTravelPotions { get => usedTimeTravelPotions.Value; set => usedTimeTravelPotions.Value = value; }
    public static long TimeTravelPotionsFromGifts
    {
        get => timeTravelPotionsFromGifts.Value;
        set => timeTravelPotionsFromGifts.Value = value;
    }
    public static long TimeTravelPotionsFromRewards
    {
        get => timeTravelPotionsFromRewards.Value;
        set => timeTravelPotionsFromRewards.Value = value;
    }
    public static long TimeTravelPotionsFromDrop { get => timeTravelPotionsFromDrop.Value; set => timeTravelPotionsFromDrop.Value = value; }
    public static float MaxDps { get => maxDps.Value; set => maxDps.Value = value; }
    /// <summary>
    /// Stores a lower stage as readily as a higher one: after 50, setting 40 leaves 40, so the
    /// caller has to compare first.
    /// </summary>
    public static int HighestStage { get => highestStage.Value; set => highestStage.Value = value; }
    public static int Highest_Stage { get => highest_Stage.Value; set => highest_Stage.Value = value; }
    public static double HighestSupportersDamage { get => highestSupportersDamage.Value; set => highestSupportersDamage.Value = value; }
    public static int TimeTravelCount { get => timeTravelCount.Value; set => timeTravelCount.Value = value; }
    public static long TapAllTimes { get => tapAllTimes.Value; set => tapAllTimes.Value = value; }
    /// <summary>
    /// Adding one is a read followed by a write, so two threads adding at once could lose a kill.
    /// </summary>
    public static int KilledEnemy { get => killedEnemy.Value; set => killedEnemy.Value = value; }
    public static int KilledBoss { get => killedBoss.Value; set => killedBoss.Value = value; }
    public static int KilledChest { get => killedChest.Value; set => killedChest.Value = value; }
    public static int LevelUpSupporters { get => levelUpSupporters.Value; set => levelUpSupporters.Value = value; }
    public static int CriticalHit { get => criticalHit.Value; set => criticalHit.Value = value; }
    public static int WeakPointHit { get => weakPointHit.Value; set => weakPointHit.Value = value; }
    public static int UsedSkills { get => usedSkills.Value; set => usedSkills.Value = value; }
    public static int RecoveredSupporters { get => recoveredSupporters.Value; set => recoveredSupporters.Value = value; }
    public static int OwnedArtifacts { get => ownedArtifacts.Value; set => ownedArtifacts.Value = value; }
    public static int SelledArtifacts { get => selledArtifacts.Value; set => selledArtifacts.Value = value; }
    public static int CollectedRobotBonus { get => collectedRobotBonus.Value; set => collectedRobotBonus.Value = value; }
    public static int DungeonCount { get => dungeonCount.Value; set => dungeonCount.Value = value; }
    /// <summary>
    /// A record like HighestStage, and likewise overwritten by a smaller count unless the caller
    /// compares.
    /// </summary>
    public static int HighestSupportersCount { get => highestSupportersCount.Value; set => highestSupportersCount.Value = value; }
}
