/*
 * Accepts points only in ascending order from 0 and remembers the last one accepted, until
 * StopEvent clears the run.
 */
namespace Morwick;

/// <summary>Follows the order in which the special boss's numbered points are tapped.</summary>
public sealed class EventBossManager
{
    public int PrevIndexTapped { get; private set; } = -1;
    public bool IsComplete { get; private set; }
    public bool IsFail { get; private set; }

    public void SetPointIndex(int index)
    {
        if (index != PrevIndexTapped + 1)
        {
            IsFail = true;
            return;
        }

        PrevIndexTapped = index;
        // Indices start at 0, so with an eventPointAmount of 5 the run completes at index 4.
        IsComplete = index + 1 == GameConfig.Instance.eventPointAmount;
    }

    public void StopEvent()
    {
        PrevIndexTapped = -1;
        IsComplete = false;
        IsFail = false;
    }
}
