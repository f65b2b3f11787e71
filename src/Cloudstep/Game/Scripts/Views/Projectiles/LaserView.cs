namespace Cloudstep;

/// <summary>
/// The beam of a laser turret, which switches it on and off. It grows out from the muzzle and hurts in every step.
/// </summary>
public sealed class LaserView : ProjectileView
{
    public required LineRenderer line;
    public LayerMask hitMask;

    /// <summary>How often the line's picture repeats in a unit of length.</summary>
    public float distanceRatio = 0.2f;

    public float distance = 100;
    public float speed = 100;

    /// <summary>Rides on the beam's end.</summary>
    public SceneObject? endVFX;

    private double _length;

    protected override void OnCreate()
    {
        base.OnCreate();
        Retract();
    }

    protected override void OnDisable() => Retract();

    protected override void OnPhysicsStep()
    {
        if (IsStop)
            return;

        _length = Math.Min(distance, _length + speed * TimerManager.FixedDeltaTime);
        var hit = Stage.Physics.CastRay(Position, direction, _length, hitMask);
        if (hit is null)
            onHitFeedbacks?.Stop();
        else
            onHitFeedbacks?.Play();
        hit?.Collider.TakeDamage(this, 1);

        var end = hit?.Point - Position ?? direction * _length;
        (line.From, line.To, line.TextureScale) = (Vec2.Zero, end, end.Length * distanceRatio);
        endVFX?.Rotation = end.Normalized.Angle;
        endVFX?.Position = hit?.Point ?? line.Position + end;
    }

    private void Retract() => (_length, line.From, line.To) = (0, Vec2.Zero, Vec2.Zero);
}
