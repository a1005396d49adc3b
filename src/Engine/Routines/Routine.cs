using System.Collections;

namespace Morwick.Engine;

/// <summary>One run of an iterator. It ends when its owner is deactivated, and a stale handle stops nothing.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly int generation;

    // The iterator that runs, the one that waits for it to end, and those that wait for that one: most routines nest one at most,
    // and hold no stack, which would be made in the frame of their first nesting.
    private IEnumerator? top;
    private IEnumerator? under;
    private Stack<IEnumerator>? outer;
    private bool isEnded;
    private object? awaited;
    private long lastFrame;

    internal Routine(Node owner, IEnumerator steps)
    {
        this.owner = owner;
        generation = owner.Generation;
        isEnded = !owner.IsActiveInHierarchy;
        top = steps;
    }

    /// <summary>Already false when the routine is handed out if it ended in its first step, so test this and not the handle.</summary>
    public bool IsRunning => !isEnded && owner.Generation == generation;

    /// <summary>Ends it where it stands, with the iterators nested in it. Their finally blocks don't run.</summary>
    public void Stop() => isEnded = true;

    internal void Resume(bool isEndOfFrame)
    {
        var isDue = awaited == Wait.EndOfFrame ? isEndOfFrame
            : awaited is Routine other ? !other.IsRunning
            : !isEndOfFrame && lastFrame != Time.Frame;
        if (isDue)
            Step();
    }

    internal void Step()
    {
        (awaited, lastFrame) = (null, Time.Frame);
        try
        {
            while (IsRunning)
            {
                var steps = top!;
                if (!steps.MoveNext())
                {
                    (top, under) = (under, outer is { Count: > 0 } ? outer.Pop() : null);
                    isEnded |= top is null;
                }
                else if (steps.Current is IEnumerator nested)
                {
                    if (under is not null)
                        (outer ??= new()).Push(under);
                    (top, under) = (nested, steps);
                }
                else if (steps.Current is not Routine { IsRunning: false })
                {
                    awaited = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            isEnded = true;
            Log.Exception(exception);
        }
    }
}
