namespace Morwick.Engine;

/// <summary>The game's one random source.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both ends possible.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Direction(Range(0, MathF.Tau)) * MathF.Sqrt(Value);

    private static Random Source => Runtime.Current.Platform.Random;

    /// <summary>Both ends possible.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Source.Next(min, end);

    /// <summary>A whole number, both ends possible.</summary>
    public static int Between(int min, int max) => Range(min, max + 1);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
