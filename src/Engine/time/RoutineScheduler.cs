/*
 * Holds the started routines and, on each Resume, drops the stopped ones, collects those that are
 * due and runs them. Stopping only clears a flag, so a routine may stop itself or others mid-pass;
 * the list shrinks at the next Resume.
 */
namespace Engine;

/// <summary>Resumes the routines whose waits have ended: in order of expiry, then of start.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _due = [];
    private long _started;

    public Routine Start(Component owner, IEnumerator<Wait> steps, FrameTime time)
    {
        var routine = new Routine(owner, steps, _started++);
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"{owner} is inactive and cannot run a routine");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        // Runs the first stretch, up to the first yield, before Start returns.
        routine.Resume(time);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(FrameTime time)
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        foreach (var routine in _routines)
        {
            if (routine.IsDue(time))
                _due.Add(routine);
        }

        // Most overdue first: 0.03 s goes before 0.01 s. List.Sort is unstable, so the start
        // number settles ties.
        _due.Sort(static (x, y) => x.Overdue != y.Overdue ? y.Overdue.CompareTo(x.Overdue) : x.Number.CompareTo(y.Number));
        foreach (var routine in _due)
            routine.Resume(time);
        _due.Clear();
    }
}
