namespace Morwick.Engine;

/// <summary>The frame's time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a hitch the fight moves on by no more than this, though real time counts in full.</summary>
    private const float LongestDelta = 1 / 3f;

    private static float? scale;
    private static float fixedBacklog;

    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static double Elapsed { get; private set; }
    public static double UnscaledElapsed { get; private set; }

    /// <summary>How fast scaled time runs; 0 freezes the fight.</summary>
    public static float Scale
    {
        get => scale ?? 1;
        set => scale = value;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = Math.Min(seconds, LongestDelta) * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
        fixedBacklog += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedBacklog < FixedDelta)
            return false;
        fixedBacklog -= FixedDelta;
        return true;
    }
}
