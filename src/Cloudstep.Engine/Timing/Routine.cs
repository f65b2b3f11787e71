namespace Cloudstep.Engine.Timing;

/// <summary>Work spread over frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _runner;
    private readonly IEnumerator<Pause> _steps;
    private readonly int _epoch;
    private bool _ended;
    private long _lastFrame;
    private double _dueTime;
    private bool _waitedForAFrame = true;

    internal Routine(Component runner, IEnumerator<Pause> steps)
    {
        _runner = runner;
        _steps = steps;
        _epoch = runner.RoutineEpoch;
    }

    public bool IsRunning => !_ended && _epoch == _runner.RoutineEpoch && _runner.Object.IsActiveInScene;

    public void Stop() => _ended = true;

    internal void ResumeIfDue(double time)
    {
        var isDue = time + Clock.Slack >= _dueTime;
        if (IsRunning && isDue && _lastFrame != _runner.Stage.Clock.Frames && !_runner.Object.IsDoomed)
            Resume();
    }

    internal void Resume()
    {
        var stage = _runner.Stage;
        _lastFrame = stage.Clock.Frames;

        // A wait counts from when the one before it fell due, not from the frame that ended it, so that waits in a
        // row end at their sum at any frame rate. At the start, and after a wait for a frame, it counts from now.
        var from = _waitedForAFrame ? stage.Clock.Time : _dueTime;
        try
        {
            if (_steps.MoveNext())
            {
                _waitedForAFrame = _steps.Current.Seconds <= 0;
                _dueTime = from + _steps.Current.Seconds;
            }
            else
            {
                _ended = true;
            }
        }
        catch (Exception exception) when (stage.Log.Absorb(exception, _runner.Object))
        {
            _ended = true;
        }
    }
}
