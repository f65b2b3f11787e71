namespace Cloudstep.Engine.Feedback;

/// <summary>
/// Plays an authored list of effects. All begin together, but those after a <see cref="WaitStep"/> begin when it ends.
/// On an inactive object it plays nothing.
/// </summary>
public sealed class FeedbackPlayer : Component
{
    private bool _initialized;
    private int _begun;
    private double _time;
    private double _nextStart;
    private double _end;

    /// <summary>The effects, all begun together except where a Wait holds back those after it.</summary>
    [Authored, Shorthand] public List<FeedbackStep> Steps { get; set; } = [];

    /// <summary>Ignores the time scale, as a window over a paused game must.</summary>
    [Authored] public bool RealTime { get; set; }

    /// <summary>Starts over at the end, until stopped.</summary>
    [Authored] public bool Loop { get; set; }

    /// <summary>Steps that change a value over time go from its end to its beginning.</summary>
    [Authored] public bool Reverse { get; set; }

    /// <summary>Plays whenever its object is enabled.</summary>
    [Authored] public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Prepares the steps for an owner, the player's own object unless given. The first play does it if nobody has.
    /// </summary>
    public void Initialize(SceneObject? owner = null)
    {
        _initialized = true;
        foreach (var step in Steps)
        {
            step.Player = this;
            step.OnInitialize(owner ?? Object);
        }
    }

    /// <summary>Plays from the beginning. The first steps run inside this call.</summary>
    public void Play()
    {
        if (!Enabled || !Object.IsActiveInScene)
            return;
        if (!_initialized)
            Initialize();

        IsPlaying = true;
        _begun = 0;
        _time = 0;
        _nextStart = 0;
        _end = 0;
        BeginDueSteps();
    }

    /// <summary>Stops the steps that have begun and drops the rest.</summary>
    public void Stop() => End(static step => step.OnStop());

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnPhysicsStep()
    {
        for (var i = 0; IsPlaying && i < Steps.Count; i++)
        {
            if (Steps[i].IsPlaying)
                Steps[i].OnPhysicsStep();
        }
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        var seconds = RealTime ? Stage.Clock.RealDelta : Stage.Clock.Delta;
        var busy = false;
        _time += seconds;
        foreach (var step in Steps)
        {
            if (step.IsPlaying)
                step.OnFrame(seconds);
            busy |= step.IsPlaying;
        }

        // A step may have stopped the player, and then a loop must not start it again.
        if (!IsPlaying)
            return;

        var isOver = !busy && _time + Clock.Slack >= _end;
        if (_begun < Steps.Count)
            BeginDueSteps();
        else if (isOver && Loop)
            Play();
        else if (isOver)
            IsPlaying = false;
    }

    protected internal override void OnDisable() => End(static step => step.OnDisable());

    protected internal override void OnDestroy()
    {
        for (var i = 0; _initialized && i < Steps.Count; i++)
            Steps[i].OnDestroy();
    }

    private void BeginDueSteps()
    {
        // A step may stop this very player, by hiding its object for instance.
        while (IsPlaying && _begun < Steps.Count && _nextStart <= _time + Clock.Slack)
        {
            var step = Steps[_begun++];
            if (!step.Enabled)
                continue;

            // As written, as a routine's waits are, so that waits in a row fall due with the frame of their sum.
            var playTime = Pause.For(step.PlayTime).Seconds;
            _end = Math.Max(_end, _nextStart + playTime);
            if (step is WaitStep)
                _nextStart += playTime;
            step.OnPlay();
        }
    }

    private void End(Action<FeedbackStep> hook)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        for (var i = 0; i < Steps.Count; i++)
        {
            if (Steps[i].Enabled && (i < _begun || Steps[i].IsPlaying))
                hook(Steps[i]);
        }
    }
}
