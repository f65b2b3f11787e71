namespace Cloudstep;

/// <summary>A flying sword that sets off in any direction and curves round to its target's centre.</summary>
[Authored]
public class MissileView : ProjectileView
{
    private const double HIT_DISTANCE = 0.1;

    /// <summary>Shows the sword's picture.</summary>
    public required SpriteRenderer render;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 200;

    /// <summary>How long it hangs in the air after losing its target.</summary>
    public float targetIsNullLifeTime = 5;

    /// <summary>The trail behind it.</summary>
    public required TrailRenderer trail;

    private double _timeWithoutTarget;

    /// <summary>Once it has touched its target it turns straight to it, and cannot circle it for ever.</summary>
    private bool _isTriggered;

    public Vec2 Velocity { get; private set; }

    /// <summary>A missile in the shape of a sword, aimed and ready to fire.</summary>
    public static MissileView Take(FlyingSwordConfig sword, Vec2 position, SceneObject? parent, UnitView target)
    {
        var missile = Take<MissileView>(sword.missileTemplate, position, parent);
        missile.Target = target;
        missile.render.Sprite = sword.sprite;
        return missile;
    }

    public override void OnGet()
    {
        base.OnGet();
        trail.Clear();
        Object.Rotation += RandomSet.GetRandom((0.0, 360.0));
        Velocity = Vec2.FromAngle(Object.Rotation) * moveSpeed;
        _isTriggered = false;
        _timeWithoutTarget = 0;
    }

    /// <summary>Hurts the target whatever its side.</summary>
    public void Hit(UnitView target)
    {
        if (IsHit)
            return;

        MarkHit();
        target.TakeDamage(this, damage);
        Stop();
    }

    protected override void OnFrame()
    {
        // Stopped and still here: nobody took it back to a pool.
        if (IsStop)
            ResourceManager.Destroy(Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PassesThrough(other) && Target is { } target && other.Object.Find<UnitView>() == target)
            _isTriggered = true;
    }

    protected override void OnBounce(UnitView caster, UnitView? target)
    {
        MarkHit();
        Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (IsHit)
            Velocity = Vec2.Zero;
        else if (Target is not { } target)
            Linger();
        else if (!IsStop)
            Pursue(target);
    }

    private void Linger()
    {
        _timeWithoutTarget += TimerManager.FixedDeltaTime;
        if (_timeWithoutTarget > targetIsNullLifeTime)
            Stop();
    }

    private void Pursue(UnitView target)
    {
        var way = target.Center - Position;
        var step = TimerManager.FixedDeltaTime;
        if (way.Length < HIT_DISTANCE)
        {
            Hit(target);
            return;
        }

        var flight = Velocity.Normalized;
        var sharpestTurn = rotationSpeed * step;
        var heading = _isTriggered ? way.Angle : flight.Angle + Math.Clamp(Vec2.Turn(flight, way), -sharpestTurn, sharpestTurn);
        var move = Vec2.FromAngle(heading) * Math.Min(moveSpeed * step, way.Length);
        Object.Rotation = heading;
        Body.MoveTo(Position + move);
        Velocity = move / step;
    }
}
