/*
 * Builds particle styles in a caller's colour: Burst throws its sparks out at once, while Twinkle
 * and Trail emit them steadily.
 */
namespace Morwick;

/// <summary>The sparks of skills, tap points and the robot's gifts.</summary>
public static class Sparks
{
    public static ParticleStyle Burst(Color color) =>
        new(Theme.Spark, Color.White, color) { Burst = 18, Life = 0.45f, Size = 56, Speed = 620, Gravity = 700 };

    public static ParticleStyle Twinkle(Color color) =>
        new(Theme.Spark, Color.White, color.WithAlpha(0)) { Rate = 9, Life = 1, Size = 44, Speed = 50, Area = new Vector2(230) };

    /// <summary>
    /// Rate times life keeps about 55 sparks alive, against 9 for Twinkle.
    /// </summary>
    public static ParticleStyle Trail(Color color) =>
        new(Theme.Spark, Color.White, color.WithAlpha(0.4f)) { Rate = 110, Life = 0.5f, Size = 44, Speed = 110, Area = new Vector2(24) };
}
