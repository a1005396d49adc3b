namespace Morwick.Rules;

/// <summary>The hero's damage and prices by level.</summary>
public static class HeroCurves
{
    private const int LevelsPerDoubling = 50;
    private const int LevelsOnOverflow = 1000;

    public static double GetBaseDamage(int level) => Math.Pow(1.05, level) * level * Math.Pow(2, level / LevelsPerDoubling);

    /// <summary>The unrounded price of a level. Its linear factor follows the current level, not the target.</summary>
    public static double GetPriceAtLevel(int level, int targetLevel) => Math.Pow(1.074, targetLevel) * (level + 2);

    /// <summary>Gold for <paramref name="amount"/> more levels. Several are priced by the curve's integral.</summary>
    public static double GetPrice(int level, double amount) => amount == 1
        ? Math.Floor(GetPriceAtLevel(level, level + 1))
        : Math.Floor(13.5135 * (Integral(level + 1 + amount) - Integral(level + 1)));

    /// <summary>The levels that the gold pays for, or one fewer; never more.</summary>
    public static int GetUpgradableLevel(int level, double gold)
    {
        var price = GetPrice(level, 1);
        if (gold < price)
            return 0;

        double low = 1;
        var high = Math.Ceiling(gold / price);
        if (!double.IsFinite(high))
            return LevelsOnOverflow;

        while (high - low > 1)
        {
            var middle = (low + high) * 0.5;
            (low, high) = GetPrice(level, middle) > gold ? (low, middle) : (middle, high);
        }

        return (int)Math.Ceiling(low) - 1;
    }

    private static double Integral(double level) => (level - 12.5135) * Math.Exp(0.07139 * level);
}
