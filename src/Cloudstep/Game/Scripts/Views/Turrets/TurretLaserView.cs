namespace Cloudstep;

/// <summary>Blinks a warning line and then switches its beam on for a moment. Dying does not cut that sequence short.</summary>
[Authored]
public sealed class TurretLaserView : TurretView
{
    /// <summary>The beam that it switches on.</summary>
    public required LaserView laser;

    /// <summary>The line that blinks before the beam.</summary>
    public required LineRenderer warningLine;

    /// <summary>What the warning line ends at.</summary>
    public LayerMask hitMask;

    /// <summary>Seconds that the beam stays on.</summary>
    public float laserDuration = 0.5f;

    /// <summary>How far the beam reaches.</summary>
    public float laserDistance = 10;

    /// <summary>Which way the beam points.</summary>
    public Vec2 laserDirection = Vec2.Left;

    /// <summary>How many times the warning line blinks.</summary>
    public int warningLoopCount = 6;

    /// <summary>Seconds that the warning line is off, and then on, in each blink.</summary>
    public float warningSpace = 0.05f;

    private bool _isFiring;

    public override void OnGet()
    {
        base.OnGet();
        CeaseFire();
    }

    protected override void OnInRange()
    {
        if (_isFiring)
            AimWarningLine();
        else
            base.OnInRange();
    }

    protected override void OnOutOfRange()
    {
        if (_isFiring)
            CeaseFire();
    }

    protected override void Shoot() => StartRoutine(FiringSequence());

    private IEnumerator<Pause> FiringSequence()
    {
        _isFiring = true;
        for (var blink = 0; blink < warningLoopCount; blink++)
        {
            yield return Pause.For(warningSpace);
            warningLine.Object.Active = true;
            yield return Pause.For(warningSpace);
            warningLine.Object.Active = false;
        }

        MarkFired();
        laser.unitType = unitType;
        laser.direction = laserDirection;
        laser.distance = laserDistance;
        laser.Fire();
        laser.Object.Active = true;

        yield return Pause.For(laserDuration);
        laser.Object.Active = false;
        _isFiring = false;
    }

    private void AimWarningLine()
    {
        var hit = Stage.Physics.CastRay(warningLine.Position, laserDirection, laserDistance, hitMask);
        warningLine.From = Vec2.Zero;
        warningLine.To = hit is { } end ? end.Point - warningLine.Position : laserDirection * laserDistance;
    }

    private void CeaseFire()
    {
        StopRoutines();
        warningLine.Object.Active = false;
        laser.Object.Active = false;
        _isFiring = false;
    }
}
