namespace Morwick;

public static partial class Calculation
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this accepts bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);
}
