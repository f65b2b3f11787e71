namespace Cloudstep;

/// <summary>Weaves up and down about the height that it was fired from. A parry does not turn it.</summary>
[Authored]
public sealed class SinusoidalView : ShotView
{
    /// <summary>How far above and below its height it weaves.</summary>
    public float amplitude = 1;

    /// <summary>Radians a second.</summary>
    public float frequency = 1;

    private Vec2 _origin;

    public override void OnGet()
    {
        base.OnGet();
        _origin = Position;
    }

    protected override void OnPhysicsStep()
    {
        if (IsHit)
            return;

        Body.MoveTo(new Vec2(
            Position.X + direction.X * moveSpeed * TimerManager.FixedDeltaTime,
            _origin.Y + amplitude * Math.Sin((TimerManager.Time - FireTime) * frequency)));
    }
}
