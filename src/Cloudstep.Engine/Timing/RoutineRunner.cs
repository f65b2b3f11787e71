/*
 * Runs a new routine to its first wait at once, then resumes those still running, in start order,
 * when due.
 */
namespace Cloudstep.Engine.Timing;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component runner, IEnumerator<Pause> steps)
    {
        var routine = new Routine(runner, steps);
        if (routine.IsRunning)
            routine.Resume();
        if (routine.IsRunning)
            _routines.Add(routine);
        else
            routine.Stop();
        return routine;
    }

    public void Resume(double time)
    {
        // Count is read on each pass because a resumed routine may start another, which appends to
        // this list.
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(time);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
