namespace Morwick.Tests;

/// <summary>
/// A person's limits against the special boss's moving numbers: a number is read only while no other point covers it, each tap comes
/// a reaction time after the number was read or the last tap, and it lands where the point was a moment before, as eye and hand lag.
/// </summary>
public sealed class Reflexes
{
    public const double ReactionSeconds = 0.4;
    public const double AimLagSeconds = 0.2;

    private readonly List<(double At, Vector2[] Places)> seen = [];
    private double[] readSince = [];
    private double tappedAt = double.NegativeInfinity;

    /// <summary>Frames in which the number due next was hidden under another.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary>Called after every frame, with the game's time.</summary>
    public void Watch(double now, IReadOnlyList<EventPoint> points)
    {
        if (readSince.Length != points.Count)
            readSince = [.. points.Select(_ => double.PositiveInfinity)];
        for (var index = 0; index < points.Count; index++)
        {
            if (!IsReadable(points, index))
                readSince[index] = double.PositiveInfinity;
            else if (double.IsPositiveInfinity(readSince[index]))
                readSince[index] = now;
        }

        var due = points.FirstOrDefault(point => point.IsShow);
        if (due is not null && double.IsPositiveInfinity(readSince[due.Index]))
            HiddenFrames++;
        seen.RemoveAll(sight => sight.At < now - 1);
        seen.Add((now, [.. points.Select(point => point.WorldPosition)]));
    }

    /// <summary>Where it taps for the point now, or null while it can't read the number or is still reacting.</summary>
    public Vector2? Aim(double now, EventPoint point)
    {
        const double Slack = 0.001;
        if (point.Index >= readSince.Length || now + Slack < Math.Max(readSince[point.Index], tappedAt) + ReactionSeconds)
            return null;
        tappedAt = now;
        var sight = seen.FindLast(sight => sight.At <= now - AimLagSeconds + Slack);
        return (sight.Places ?? seen[0].Places)[point.Index];
    }

    /// <summary>Its number, in its middle, is hidden wherever another point's disc lies over that.</summary>
    private static bool IsReadable(IReadOnlyList<EventPoint> points, int index)
    {
        var point = points[index];
        return point.IsShow && !points.Any(other => other != point && other.IsShow
            && Vector2.Distance(other.WorldPosition, point.WorldPosition) < Radius(other));
    }

    private static float Radius(EventPoint point) => point.Descendants<HitShape>().First() is var shape ? shape.Size.X / 2 * point.Scale.X : 0;
}
