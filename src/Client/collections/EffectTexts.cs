namespace Morwick;

/// <summary>Puts bonuses into words.</summary>
public static class EffectTexts
{
    /// <summary>A count is cut to a whole number.</summary>
    public static string Describe(this Effect effect) =>
        Describe(effect.type, effect.isInteger ? MathF.Truncate(effect.value) : effect.value, effect.isInteger);

    public static string Describe(E_EffectType type, float value, bool isInteger) =>
        Localization.Format($"effect_{(int)type}", Shown(value, isInteger));

    public static float Shown(float value, bool isInteger) => isInteger ? value : value * 100;

    /// <summary>The fraction is dropped, but not a whole percent that binary noise has left just short.</summary>
    public static long WholePercent(float share) => (long)Math.Round(share * 100.0, 2);
}
