namespace Cloudstep;

/// <summary>Moves an object between two others along a curve, in physics steps: what a moving platform is made of.</summary>
public sealed class MoveToFeedback : FeedbackStep
{
    public SceneObject? Target;
    public SceneObject? From;
    public SceneObject? To;
    public float AnimatePositionDuration = 0.2f;

    /// <summary>The share of the way at each share of the time: out and back, unless authored.</summary>
    public Curve AnimatePositionCurve = new() { Keys = [new(0, 0), new(0.5, 1), new(1, 0)] };

    private bool _isAnimating;
    private double _elapsedTime;

    public override float PlayTime
    {
        get => AnimatePositionDuration * TimeMultiplier;
        set => AnimatePositionDuration = value;
    }

    protected override void OnPlay()
    {
        if (Target is not null && From is not null && To is not null)
        {
            _elapsedTime = 0;
            _isAnimating = true;
            IsPlaying = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        // The three ends of the movement must still be there.
        if (!_isAnimating || !Target.Exists() || !From.Exists() || !To.Exists())
            return;

        _elapsedTime += Player.RealTime ? TimerManager.FixedUnscaledDeltaTime : TimerManager.FixedDeltaTime;
        var time = Math.Clamp(_elapsedTime / AnimatePositionDuration, 0, 1);
        Target.Position = Vec2.Lerp(From.Position, To.Position, AnimatePositionCurve.At(time));
        _isAnimating = (float)_elapsedTime < AnimatePositionDuration;
        IsPlaying = _isAnimating;
    }

    protected override void OnStop()
    {
        if (_isAnimating)
        {
            _elapsedTime = AnimatePositionDuration;
            Target!.Position = (Player.Reverse ? From : To)!.Position;
        }

        OnDisable();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        _isAnimating = false;
    }
}
