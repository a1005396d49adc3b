namespace Morwick.Rules;

/// <summary>The prices that move with the game, and the terms of premium and of videos.</summary>
public static class StoreRules
{
    public const int PremiumDays = 30;
    public const int VideosPerHour = 30;

    private const int SurchargeStage = 2000;

    public static int GetTimeTravelPrice(int stage) => (int)MathF.Ceiling(stage * 0.75f + 50);

    /// <param name="seconds">Of cooldown left, over all skills.</param>
    public static int GetSkillsRefreshPrice(int seconds) =>
        seconds <= 0 ? 0 : Math.Max(1, (int)MathF.Ceiling(MathF.Log10(seconds / 60f) * 50));

    /// <param name="kills">Those already bought in this run.</param>
    public static int GetEnemyKillPrice(int basePrice, int stage, int kills) =>
        (basePrice + Math.Max(0, (stage - SurchargeStage) / 5)) * (kills + 1);

    /// <summary>Whether a subscription that ends then earns the welcome bonus, rather than restating the known one.</summary>
    public static bool IsNewPremiumPeriod(DateTime knownEnd, DateTime end) => knownEnd < end.AddHours(-1);
}
