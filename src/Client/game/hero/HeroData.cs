/*
 * Holds the hero's level with its prices and damage. Prices and base damage come from HeroCurves,
 * while the final damage figures are handed in through SetDamage.
 */
namespace Morwick;

/// <summary>The hero's stored level and the figures derived from it.</summary>
public sealed partial class HeroData
{
    private readonly Stored<int> level = new("hero_level", 1);

    public int Level { get => level.Value; set => level.Value = value; }

    public double BaseDamage { get; private set; }
    public double NextBaseDamage { get; private set; }
    public double BaseUpgradePrice { get; private set; }

    public double Damage { get; private set; }
    public double BossDamage { get; private set; }
    public double WeakPointDamage { get; private set; }

    /// <summary>What one more level would add.</summary>
    public double DamageIncrease { get; private set; }

    public double GetBaseDamage(int level) => HeroCurves.GetBaseDamage(level);

    /// <summary>
    /// Counts from the current Level, so a purchase must ask for its price before raising the
    /// level.
    /// </summary>
    public double GetPrice(double amount) => HeroCurves.GetPrice(Level, amount);

    public int GetUpgradableLevel(double currency) => HeroCurves.GetUpgradableLevel(Level, currency);

    /// <summary>
    /// These three are snapshots. Setting Level doesn't refresh them, so this must run after each
    /// change of level, or the menu shows the old price.
    /// </summary>
    public void UpdateInfo()
    {
        BaseUpgradePrice = GetPrice(1);
        BaseDamage = GetBaseDamage(Level);
        NextBaseDamage = GetBaseDamage(Level + 1);
    }

    public void SetDamage(double damage, double bossDamage, double weakPointDamage, double increase)
    {
        Damage = damage;
        BossDamage = bossDamage;
        WeakPointDamage = weakPointDamage;
        DamageIncrease = increase;
    }
}
