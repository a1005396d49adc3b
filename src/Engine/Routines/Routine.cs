using System.Collections;

namespace Morwick.Engine;

/// <summary>One run of an iterator. It ends when its owner is deactivated, and a stale handle stops nothing.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Node owner;
    private readonly int generation;
    private bool isEnded;
    private object? awaited;
    private long lastFrame;

    internal Routine(Node owner, IEnumerator steps)
    {
        this.owner = owner;
        generation = owner.Generation;
        isEnded = !owner.IsActiveInHierarchy;
        stack.Push(steps);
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
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    stack.Pop();
                    isEnded |= stack.Count == 0;
                }
                else if (top.Current is IEnumerator nested)
                {
                    stack.Push(nested);
                }
                else if (top.Current is not Routine { IsRunning: false })
                {
                    awaited = top.Current;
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
