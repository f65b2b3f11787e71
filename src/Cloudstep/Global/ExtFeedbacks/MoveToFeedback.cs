using System.Diagnostics.CodeAnalysis;

namespace Cloudstep;

/// <summary>Moves an object between two others along a curve, in physics steps: what a moving platform is made of.</summary>
public sealed class MoveToFeedback : FeedbackStep
{
    /// <summary>The object that moves.</summary>
    public SceneObject? Target;

    /// <summary>The object at whose place it starts.</summary>
    public SceneObject? From;

    /// <summary>The object at whose place it ends.</summary>
    public SceneObject? To;

    /// <summary>Seconds that the move takes.</summary>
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

    [MemberNotNullWhen(true, nameof(Target), nameof(From), nameof(To))]
    private bool HasEnds => Target.Exists() && From.Exists() && To.Exists();

    protected override void OnPlay()
    {
        if (HasEnds)
        {
            _elapsedTime = 0;
            _isAnimating = true;
            IsPlaying = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!_isAnimating)
            return;

        // Without one of its three ends, the movement stops where it is.
        if (!HasEnds)
        {
            OnDisable();
            return;
        }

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
            if ((Player.Reverse ? From : To) is var end && end.Exists() && Target.Exists())
                Target.Position = end.Position;
        }

        OnDisable();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        _isAnimating = false;
    }
}
