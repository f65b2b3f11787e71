namespace Cloudstep;

/// <summary>Runs an object clockwise round a circle about its place, in physics steps.</summary>
public sealed class ShakeFeedback : FeedbackStep
{
    /// <summary>The object that shakes.</summary>
    public SceneObject? Target;

    /// <summary>Seconds that the shake lasts.</summary>
    public float ShakeDuration = 0.5f;

    /// <summary>The circle's radius.</summary>
    public float ShakeAmplitude = 0.2f;

    /// <summary>Turns a second.</summary>
    public float ShakeFrequency = 20;

    private bool _isShaking;
    private double _elapsedTime;

    /// <summary>Relative to the parent, so a picture that is shaken while its owner walks on comes back to its owner.</summary>
    private Vec2 _originalPosition;

    public override float PlayTime
    {
        get => ShakeDuration * TimeMultiplier;
        set => ShakeDuration = value;
    }

    protected override void OnPlay()
    {
        if (!Target.Exists())
            return;

        if (!_isShaking)
            _originalPosition = Target.LocalPosition;
        _elapsedTime = 0;
        _isShaking = true;
        IsPlaying = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!_isShaking)
            return;

        if (!Target.Exists())
        {
            OnStop();
            return;
        }

        _elapsedTime += Player.RealTime ? TimerManager.UnscaledDeltaTime : TimerManager.FixedDeltaTime;
        if ((float)_elapsedTime >= ShakeDuration)
        {
            OnStop();
            return;
        }

        var (sin, cos) = double.SinCosPi(2 * _elapsedTime * ShakeFrequency);
        Target.LocalPosition = _originalPosition;
        Target.Position += new Vec2(sin, cos) * ShakeAmplitude;
    }

    protected override void OnStop()
    {
        if (_isShaking)
        {
            _elapsedTime = ShakeDuration;
            if (Target.Exists())
                Target.LocalPosition = _originalPosition;
        }

        IsPlaying = false;
        _isShaking = false;
    }
}
