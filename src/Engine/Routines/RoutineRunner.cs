using System.Collections;

namespace Morwick.Engine;

/// <summary>Resumes the running routines in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);

        // Listed after its first step: what it starts there, such as a request, is then resumed before it in every frame.
        routine.Step();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume(bool isEndOfFrame)
    {
        for (var (i, count) = (0, routines.Count); i < count; i++)
            routines[i].Resume(isEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
