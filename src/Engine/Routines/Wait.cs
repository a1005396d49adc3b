using System.Collections;

namespace Morwick.Engine;

/// <summary>
/// What a routine can yield, besides null (the next frame), another iterator (which runs in its place until it ends)
/// and a <see cref="Routine"/> (until that has ended).
/// </summary>
public static class Wait
{
    /// <summary>Until this frame's late updates have run.</summary>
    public static object EndOfFrame { get; } = new();

    public static IEnumerator Seconds(float seconds)
    {
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end;)
            yield return null;
    }

    /// <summary>Unaffected by the time scale.</summary>
    public static IEnumerator RealSeconds(float seconds)
    {
        for (var end = Time.UnscaledElapsed + seconds; Time.UnscaledElapsed < end;)
            yield return null;
    }

    /// <summary>Tests at once and then once a frame.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());
}
