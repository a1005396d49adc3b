/*
 * Wraps rounding, comparison and vector conversions as small calls; the angle helpers rely on
 * Calculation to bring a negative arctangent into the range of one full turn.
 */
namespace Morwick;

/// <summary>Small helpers for numbers and vectors.</summary>
public static class MathExtensions
{
    /// <summary>
    /// Goes up below zero too: 2.1 gives 3 and -2.1 gives -2.
    /// </summary>
    public static long CeilToLong(this double value) => (long)Math.Ceiling(value);

    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    /// <summary>The vector's direction in radians, from 0 to 2π.</summary>
    public static float VectorAngle2D(this Vector3 v) => Calculation.ConvertToPositiveAngle(MathF.Atan2(v.Y, v.X), MathF.Tau);

    public static float Angle2D(Vector3 a, Vector3 b) => VectorAngle2D(b - a);

    public static Vector3 ClearZ(this Vector3 v) => v with { Z = 0 };

    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v) => new(v, 0);
}
