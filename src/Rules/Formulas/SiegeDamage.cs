namespace Morwick.Rules;

/// <summary>
/// Damage as the siege and the clan dungeon count it: compressed to its scale, so that players of all stages fight together.
/// The server reads it too, to bound what a device claims.
/// </summary>
public static class SiegeDamage
{
    /// <summary>Compresses damage to its exponent, with its first digit as tenths.</summary>
    public static float CalculateSiegeDamage(double number) => CalculateSiegeDamage(number, factor: 1);

    /// <summary>The same, raised by a factor before the floor of 1: the clan dungeon's, with the skins' dungeon bonus.</summary>
    public static float CalculateSiegeDamage(double number, float factor)
    {
        if (!(number > 0))
            return 1;

        var exponent = (int)Math.Log10(number);
        var firstDigit = MathF.Round((float)(number / Math.Pow(10, exponent)));
        return MathF.Max((firstDigit / 10 + exponent) * factor, 1);
    }

    /// <summary>How much compressed damage grows past stage 3000.</summary>
    public static float StageModificator(int currentStage)
    {
        var hundreds = Math.Max(0, currentStage - 3000) / 100f;
        return 2 * hundreds * hundreds / 100 + 1;
    }

    /// <summary>
    /// The most that one attack can score: each second's hits at their cap and each at the largest damage there is, with the supporters'
    /// share, over the attack's seconds and the two extra ones that come with its first frame and its end. The clan dungeon's hits are
    /// raised by the skins' dungeon bonus, its <paramref name="factor"/>.
    /// </summary>
    public static double MaxAttackScore(GameConfig config, float attackSeconds, float additionalTapDamage, float factor = 1)
    {
        var largest = CalculateSiegeDamage(double.MaxValue, Math.Max(1, factor));
        var hit = (largest * StageModificator(config.maxStage)) + Math.Max(0, additionalTapDamage);
        var seconds = Math.Ceiling(Math.Max(0, attackSeconds)) + 2;
        return seconds * (((config.tapAttackMax + 1) * hit) + (4 * largest));
    }
}
