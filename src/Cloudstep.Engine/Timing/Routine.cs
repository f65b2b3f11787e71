namespace Cloudstep.Engine.Timing;

/// <summary>Work spread over frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _runner;
    private readonly IEnumerator<Pause> _steps;
    private readonly int _epoch;
    private bool _ended;
    private long _lastFrame;
    private double _wakeTime;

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
        if (IsRunning && time >= _wakeTime && _lastFrame != _runner.Stage.Clock.Frames && !_runner.Object.IsDoomed)
            Resume();
    }

    internal void Resume()
    {
        var stage = _runner.Stage;
        _lastFrame = stage.Clock.Frames;
        try
        {
            if (_steps.MoveNext())
                _wakeTime = stage.Clock.Time + _steps.Current.Seconds;
            else
                _ended = true;
        }
        catch (Exception exception) when (stage.Log.Absorb(exception, _runner.Object))
        {
            _ended = true;
        }
    }
}
