namespace Morwick.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}

/// <summary>A value at a time, and the ease of the segment that arrives at it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth);

/// <summary>A value over time, given by keys in order of time. It holds its end values outside them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float Length => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time) => Evaluate(keys, time);

    public static float Evaluate(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (keys.IsEmpty)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, Apply(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Step => 0,
        _ => t,
    };
}
