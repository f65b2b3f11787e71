namespace Cloudstep;

/// <summary>
/// The beam of a laser turret, which switches it on and off. It grows out from the muzzle and hurts in every step.
/// </summary>
public sealed class LaserView : ProjectileView
{
    private const float BEAM_DAMAGE = 1;

    /// <summary>The beam.</summary>
    public required LineRenderer line;

    /// <summary>The layers that stop the beam.</summary>
    [Authored] public LayerMask hitMask;

    /// <summary>How often the line's picture repeats in a unit of length.</summary>
    [Authored("another laser's picture may repeat at another length")]
    public float distanceRatio = 0.2f;

    public float distance = 100;

    /// <summary>How fast the beam reaches out, in units a second.</summary>
    [Authored] public float speed = 100;

    /// <summary>Rides on the beam's end.</summary>
    [Authored] public SceneObject? endVFX;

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
        hit?.Collider.TakeDamage(this, BEAM_DAMAGE);

        var end = hit is { } obstacle ? obstacle.Point - Position : direction * _length;
        line.From = Vec2.Zero;
        line.To = end;
        line.TextureScale = end.Length * distanceRatio;
        endVFX?.Rotation = end.Normalized.Angle;
        endVFX?.Position = hit?.Point ?? line.Position + end;
    }

    private void Retract()
    {
        _length = 0;
        line.From = Vec2.Zero;
        line.To = Vec2.Zero;
    }
}
