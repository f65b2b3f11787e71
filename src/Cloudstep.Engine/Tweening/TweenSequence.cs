using System.Runtime.InteropServices;

namespace Cloudstep.Engine.Tweening;

/// <summary>Tweens one after another, or side by side.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Part> _parts = [];
    private double _duration;

    public override double Duration => _duration;

    /// <summary>Begins when all before it have ended.</summary>
    public TweenSequence Append(Tween tween) => Add(tween, _duration);

    /// <summary>Begins together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Add(tween, _parts.Count > 0 ? _parts[^1].Start : 0);

    private protected override void Apply(double time)
    {
        foreach (ref var part in CollectionsMarshal.AsSpan(_parts))
        {
            // At the very end every part is finished outright, whatever the sums of the durations were rounded to.
            if (!part.IsDone && time >= part.Start)
                part.IsDone = part.Tween.Seek(time < _duration ? time - part.Start : double.MaxValue);
        }
    }

    private TweenSequence Add(Tween tween, double start)
    {
        _parts.Add(new Part(tween, start));
        _duration = Math.Max(_duration, start + tween.Duration);
        return this;
    }

    private record struct Part(Tween Tween, double Start, bool IsDone = false);
}
