namespace Cloudstep.Engine.Tweening;

/// <summary>
/// A change over time. Build one, then <see cref="Play"/> it; tweens step in the order in which they were played.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private Action? _onKill;
    private SceneObject? _owner;
    private int _ownerLife;
    private bool _isUnderWay;
    private bool _inRealTime;
    private double _elapsed;

    private protected Tween() { }

    public abstract double Duration { get; }
    public bool IsPlaying => _isUnderWay && _owner.Exists() && _owner.Life == _ownerLife;

    internal SceneObject? Owner => _owner;

    /// <summary>Moves a value from wherever it is when this tween begins, easing out.</summary>
    public static Tween Float(Func<float> get, Action<float> set, float to, double seconds) =>
        new FloatTween(get, set, to, seconds);

    public static Tween Volume(AudioSource source, float to, double seconds) =>
        Float(() => source.Volume, volume => source.Volume = volume, to, seconds);

    /// <summary>Runs when the end is reached, also for a part of a sequence.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Runs when <see cref="Kill"/> cuts the tween short.</summary>
    public Tween OnKill(Action action)
    {
        _onKill = action;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    /// <summary>Starts the tween. It ends without a callback when the life of the owner's object does.</summary>
    public Tween Play(Component owner)
    {
        _owner = owner.Object;
        _ownerLife = owner.Object.Life;
        _isUnderWay = true;
        owner.Stage.Tweens.Add(this);
        return this;
    }

    public void Kill()
    {
        if (!IsPlaying)
            return;

        _isUnderWay = false;
        _onKill?.Invoke();
    }

    internal void Advance(Clock clock)
    {
        if (!IsPlaying)
            return;

        _elapsed += _inRealTime ? clock.RealDelta : clock.Delta;
        _isUnderWay = _elapsed < Duration;
        Seek(_elapsed);
    }

    /// <summary>Shows the tween at a time since its beginning. True when that is its end; it is not called again then.</summary>
    internal bool Seek(double time)
    {
        Apply(Math.Min(time, Duration));
        if (time < Duration)
            return false;

        _onComplete?.Invoke();
        return true;
    }

    private protected abstract void Apply(double time);

    private sealed class FloatTween(Func<float> get, Action<float> set, float to, double seconds) : Tween
    {
        private float? _from;

        public override double Duration => seconds;

        private protected override void Apply(double time)
        {
            _from ??= get();
            set(time < seconds ? float.Lerp(_from.Value, to, (float)Ease.Out.At(time / seconds)) : to);
        }
    }
}
