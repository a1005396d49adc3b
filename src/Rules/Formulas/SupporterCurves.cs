namespace Morwick.Rules;

/// <summary>A supporter's damage and prices by level.</summary>
public static class SupporterCurves
{
    private const double Growth = 1.075;
    private const double GrowthStep = 0.075;
    private const int LastFullStrengthId = 9;

    public static double GetBaseDamage(SupporterDefinition supporter, int level, int evolutions, float evolveModifier) =>
        supporter.initCost * Math.Pow(0.9718, level) * (Math.Pow(Growth, level) - 1)
        * Math.Pow(evolveModifier, evolutions) * Math.Pow(2500, Math.Max(0, evolutions - 1))
        * Math.Pow(0.2, Math.Max(0, supporter.id - LastFullStrengthId)) * 4;

    /// <summary>The unrounded price of one level; <paramref name="priceFactor"/> is 1 without discounts.</summary>
    public static double GetPriceAtLevel(SupporterDefinition supporter, int level, float priceFactor) =>
        supporter.initCost * Math.Pow(Growth, level - 1) * priceFactor;

    /// <summary>Gold for <paramref name="amount"/> levels. One is priced apart, as the series comes out a coin short in doubles.</summary>
    public static double GetPrice(double nextLevelPrice, int amount) =>
        amount == 1 ? nextLevelPrice : Math.Floor(nextLevelPrice * (Math.Pow(Growth, amount) - 1) / GrowthStep);

    /// <summary>The levels that the gold pays for, up to <paramref name="levelsLeft"/>.</summary>
    public static int GetUpgradableLevel(double nextLevelPrice, double gold, int levelsLeft)
    {
        if (gold < nextLevelPrice)
            return 0;

        var levels = Math.Log(1 + GrowthStep * gold / nextLevelPrice) / Math.Log(Growth);
        return (int)Math.Min(Math.Max(1, levels), levelsLeft);
    }
}
