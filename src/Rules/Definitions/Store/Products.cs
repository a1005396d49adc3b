/*
 * Ties the product ids used in code to the store's data. StoreItemDefinition.CheckAll requires
 * each id in Named to occur exactly once among the items, and its Check compares single constants
 * to choose price, value and offer rules.
 */
namespace Morwick.Rules;

/// <summary>The ids of the products that the code knows by name. The others are fully described by their goods.</summary>
public static class Products
{
    public const string AdsCrystals = "ads_crystals";
    public const string Fragments = "fragmentsPerCrystals";
    public const string SkillsRefresh = "skillsRefreshPerCrystals";
    public const string EnemyKill = "enemyKillPerCrystals";
    /// <summary>
    /// The one id whose item must have a negative value; any other item fails the check below zero.
    /// </summary>
    public const string EnemyMinus = "enemyMinusPerCrystals";
    public const string SupportersDefense = "supportersDefensePerCrystals";
    public const string GoldX2 = "goldX2";
    public const string DamageX2 = "damageX2";
    public const string FragmentsX2 = "fragmentsX2";
    public const string FragmentsX2Special = "fragmentsX2Special";
    public const string AllPremiums = "allPremiums";
    public const string Scrolls = "10scrolls";
    public const string StarterPack = "starterPack";
    public const string Premium = "premiumAccount";
    public const string RoyaleChest = "royaleChest";
    public const string RoyaleChest5 = "royaleChest5";

    /// <summary>
    /// A constant missing here loses the check that its product exists, and the leave to have empty
    /// goods.
    /// </summary>
    public static IReadOnlyList<string> Named { get; } =
    [
        AdsCrystals, Fragments, SkillsRefresh, EnemyKill, EnemyMinus, SupportersDefense, GoldX2, DamageX2, FragmentsX2, FragmentsX2Special,
        AllPremiums, Scrolls, StarterPack, Premium, RoyaleChest, RoyaleChest5,
    ];
}
