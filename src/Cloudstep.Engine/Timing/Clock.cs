namespace Cloudstep.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time. All in seconds.</summary>
public sealed class Clock
{
    /// <summary>Game time from one physics step to the next.</summary>
    public const double StepLength = 0.01;

    /// <summary>No frame counts for more, so a stall never fast-forwards the game.</summary>
    public const double LongestFrame = 0.1;

    /// <summary>Keeps rounding from putting off a step, or a wait, that is due exactly as a frame ends.</summary>
    internal const double Slack = 1e-9;

    private double _frameTime;
    private double _frameDelta;
    private bool _inStep;

    /// <summary>Game seconds per real second. A change counts from the next frame on, but 0 stops the steps at once.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Frames a second that the host should not exceed; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Game time since the start; inside a physics step, the time of that step.</summary>
    public double Time => _inStep ? Steps * StepLength : _frameTime;

    /// <summary>Game time that this frame covers; inside a physics step, <see cref="StepLength"/>.</summary>
    public double Delta => _inStep ? StepLength : _frameDelta;

    public double RealTime { get; private set; }
    public double RealDelta { get; private set; }

    /// <summary>Real time that a physics step takes at the present scale.</summary>
    public double RealStepLength => Scale > 0 ? StepLength / Scale : StepLength;

    /// <summary>Frames begun so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Physics steps begun so far.</summary>
    public long Steps { get; private set; }

    /// <summary>How far the frame's time lies from the last step toward the next, from 0 to 1.</summary>
    internal double StepShare => Math.Clamp(_frameTime / StepLength - Steps, 0, 1);

    internal void BeginFrame(double elapsed)
    {
        Frames++;
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        RealTime += RealDelta;
        _frameDelta = RealDelta * Scale;
        _frameTime += _frameDelta;
    }

    internal bool TryBeginStep()
    {
        _inStep = Scale > 0 && (Steps + 1) * StepLength <= _frameTime + Slack;
        if (_inStep)
            Steps++;
        return _inStep;
    }

    internal void EndStep() => _inStep = false;
}
