namespace Morwick.Rules;

/// <summary>
/// A clan dungeon's endless chain of bosses, each 1.05 times as strong as the one before, and what a member's damage earns.
/// Reckoned in single precision, so that every device turns one total into the same level.
/// </summary>
public static class ClanDungeonCurve
{
    private const float Growth = 1.05f;

    /// <summary>The level that a clan's total damage has reached, and what is left of its boss.</summary>
    /// <param name="firstBossHp">Must be positive, which the content check makes sure of: the chain would never end.</param>
    public static (int Level, double BossMaxHp, double BossCurrentHp) GetLevelInfo(float totalDamage, int firstBossHp)
    {
        var (sum, term, level) = (0f, 0f, 0);
        do
        {
            term = MathF.Pow(Growth, level) * firstBossHp;
            sum += term;
            level++;
        }
        while (sum < totalDamage);

        return (level, term, sum - totalDamage);
    }

    /// <summary>Event points for a member's damage in a finished clan dungeon: none for none, else at least 1.</summary>
    public static int GetRewardPoints(double damage, int damagePerPoint)
    {
        if (!(damage > 0))
            return 0;
        var points = damagePerPoint > 0 ? Math.Truncate(damage) / damagePerPoint : 0;
        return points >= 1 ? (int)Math.Min(points, int.MaxValue) : 1;
    }
}
