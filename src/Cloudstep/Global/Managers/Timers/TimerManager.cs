namespace Cloudstep;

/// <summary>The game's clocks and timers, and the only writer of the time scale.</summary>
[RunOrder(ConstOrder.Timers)]
public sealed class TimerManager : SceneSingleton<TimerManager>
{
    /// <summary>The scale while nobody asks for another.</summary>
    public const float GlobalTimeScale = 1;

    private static readonly TimeScaleChangeComparer ByPriority = new();

    private readonly Dictionary<ulong, Timer> _timers = [];
    private readonly List<Timer> _newTimers = [];
    private readonly List<TimeScaleChange> _timeScaleChanges = [];
    private readonly Queue<TimeScaleChange> _pauses = [];
    private Action? _nextFrameAction;
    private float _currentAppliedTimeScale = GlobalTimeScale;

    /// <summary>Game time since the start.</summary>
    public static double Time => Clock.Time;

    public static double UnscaledTime => Clock.RealTime;
    public static float TimeScale => Clock.Scale;

    /// <summary>Game time that this frame covers; inside a physics step, that step.</summary>
    public static float DeltaTime => (float)Clock.Delta;

    public static float UnscaledDeltaTime => (float)Clock.RealDelta;
    public static double FixedDeltaTime => Clock.StepLength;
    public static double FixedUnscaledDeltaTime => Clock.RealStepLength;
    public static int FixedFPS => (int)(1 / FixedDeltaTime);

    /// <summary>The id of the timer made last.</summary>
    public ulong InstanceUUID { get; private set; }

    /// <summary>Timers that are waiting or running.</summary>
    public int TimerCount => _timers.Count + _newTimers.Count;

    private static Clock Clock => Stage.Current.Clock;

    public Timer SetTimer(Action<Timer, float> callback, float delay) => Schedule(callback, delay, loop: false, interval: 0);

    public Timer SetLoopTimer(Action<Timer, float> callback, float interval, float delay) =>
        Schedule(callback, delay, loop: true, interval);

    /// <summary>Repeats at the rate of the physics steps.</summary>
    public Timer SetFixedTimer(Action<Timer, float> callback, float delay) => SetLoopTimer(callback, 1f / FixedFPS, delay);

    /// <summary>A one-shot timer that does nothing if by then its owner is destroyed or has been back in its pool.</summary>
    public Timer SetTimer(Component owner, Action callback, float delay)
    {
        var life = new LifeRef<Component>(owner);
        return SetTimer((_, _) =>
        {
            if (life.Value is not null)
                callback();
        }, delay);
    }

    public void ClearTimer(Timer timer) => timer.SetValid();

    /// <summary>Ends every timer and every time-scale request.</summary>
    public void ClearAllTimer()
    {
        _newTimers.Clear();
        foreach (var timer in _timers.Values)
            timer.SetValid();
        _timeScaleChanges.Clear();
        Clock.Scale = _currentAppliedTimeScale = GlobalTimeScale;
    }

    public void NextFrame(Action action) => _nextFrameAction += action;

    /// <summary>
    /// Asks for a time scale for some real seconds; with a duration of 0 or less, until withdrawn. Applies at once.
    /// </summary>
    public TimeScaleChange SetTimeScale(float scale, float duration, int priority)
    {
        var request = new TimeScaleChange(scale, duration, priority);
        var place = _timeScaleChanges.BinarySearch(request, ByPriority);
        _timeScaleChanges.Insert(place < 0 ? ~place : place, request);
        ApplyTimeScale();
        return request;
    }

    public void RemoveTimeScaleChange(TimeScaleChange request)
    {
        if (_timeScaleChanges.Remove(request))
            ApplyTimeScale();
    }

    /// <summary>Stops game time at once. Pauses are counted: each needs its own <see cref="Resume"/>.</summary>
    public void Pause() => _pauses.Enqueue(SetTimeScale(0, duration: 0, TimeScalePriority.Pause));

    /// <summary>Ends the oldest pause with the next frame step.</summary>
    public void Resume()
    {
        if (_pauses.TryDequeue(out var pause))
            pause.Invalidate();
    }

    protected override void OnFrame()
    {
        // Cleared first: what the action queues belongs to the frame after this one.
        var action = _nextFrameAction;
        _nextFrameAction = null;
        action?.Invoke();

        ExpireTimeScaleChanges();
        RemoveAndAdmitTimers();
        foreach (var timer in _timers.Values)
        {
            if (timer.IsValid())
                timer.Tick(DeltaTime);
        }
    }

    private Timer Schedule(Action<Timer, float> callback, float delay, bool loop, float interval)
    {
        var timer = new Timer(++InstanceUUID, callback, delay, loop, interval);
        _newTimers.Add(timer);
        return timer;
    }

    private void ExpireTimeScaleChanges()
    {
        foreach (var request in _timeScaleChanges)
            request.CountDown(UnscaledDeltaTime);
        if (_timeScaleChanges.RemoveAll(static request => !request.IsValid) > 0)
            ApplyTimeScale();
    }

    private void RemoveAndAdmitTimers()
    {
        foreach (var (id, timer) in _timers)
        {
            if (!timer.IsValid())
                _timers.Remove(id);
        }

        foreach (var timer in _newTimers)
        {
            if (timer.IsValid())
                _timers.Add(timer.UUID, timer);
        }

        _newTimers.Clear();
    }

    private void ApplyTimeScale()
    {
        var target = _timeScaleChanges.Count > 0 ? _timeScaleChanges[0].Scale : GlobalTimeScale;
        if (!Numbers.Approximately(target, _currentAppliedTimeScale))
            Clock.Scale = _currentAppliedTimeScale = target;
    }
}
