namespace Cloudstep.Engine.Feedback;

/// <summary>Changes a value from one authored end to the other. Stopped early, it jumps to where it would have ended.</summary>
public abstract class TimedStep : FeedbackStep
{
    private double _elapsed;

    private protected TimedStep() { }

    /// <summary>Seconds that the step takes.</summary>
    [Authored] public float Seconds { get; set; } = 0.2f;

    /// <summary>How the change speeds up and slows down over those seconds.</summary>
    [Authored] public Ease Ease { get; set; }

    public override float PlayTime
    {
        get => Seconds * TimeMultiplier;
        set => Seconds = value;
    }

    protected internal override void OnPlay() => Seek(0);

    protected internal override void OnFrame(double seconds) => Seek(_elapsed + seconds);

    protected internal override void OnStop()
    {
        if (IsPlaying)
            Seek(PlayTime);
    }

    private protected abstract void Apply(double share);

    private void Seek(double elapsed)
    {
        _elapsed = elapsed;
        IsPlaying = elapsed < PlayTime;
        var time = IsPlaying ? elapsed / PlayTime : 1;
        Apply(Ease.At(Player.Reverse ? 1 - time : time));
    }
}
