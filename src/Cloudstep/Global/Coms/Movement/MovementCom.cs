namespace Cloudstep;

/// <summary>
/// Moves a unit's body in each physics step and keeps it out of floors, ceilings and walls with thin box casts.
/// It decides nothing: its owner writes the speeds and hears of landings and falls.
/// </summary>
[RunOrder(ConstOrder.Mover)]
public partial class MovementCom : Script
{
    /// <summary>Anything slower is standing still.</summary>
    public const double LEAST_SPEED = 0.01;

    /// <summary>The child with the unit's graphics. The sign of its x scale is the facing.</summary>
    public required SceneObject renderGroup;

    public Vec2 velocity;

    /// <summary>Added to the unit's own velocity: the wind.</summary>
    public Vec2 otherVelocity;

    /// <summary>Flies: no gravity, and no ground to stand on.</summary>
    [Authored] public bool isFlying;
    public float gravityScale = 1;

    /// <summary>The layers of solid ground.</summary>
    [Authored] public LayerMask checkGroundLayer;

    /// <summary>The layers of platforms.</summary>
    [Authored] public LayerMask checkPlatformLayer;

    /// <summary>The layers of walls.</summary>
    [Authored] public LayerMask checkObstacleLayer;

    /// <summary>The thickness of the cast boxes.</summary>
    [Authored("a unit much larger or faster than these may need thicker cast boxes")]
    public float rayDistance = 0.01f;

    /// <summary>Seconds after leaving the ground in which the unit still counts as on it.</summary>
    [Authored("how long a unit may run off an edge before it falls is part of its feel")]
    public float coyoteDuration = 0.2f;

    private Body? _rb;
    private CapsuleCollider? _collider;
    private LifeRef<PlatformCom> _inPlatform;
    private Vec2 _lastPlatformPosition;
    private float _coyoteTime;

    // Each is called on entering its state, while State still holds the old one.
    public Action? OnFall { get; set; }
    public Action? OnGround { get; set; }
    public Action? OnPlatform { get; set; }
    public Action? OnFlying { get; set; }

    public EMovementState State { get; private set; }

    /// <summary>None once the platform is back in its pool, or its next use would drag the unit along.</summary>
    public PlatformCom? InPlatform
    {
        get => _inPlatform.Value;
        private set => _inPlatform = new(value);
    }

    /// <summary>What the last physics step achieved.</summary>
    public Vec2 RealVelocity { get; private set; }

    /// <summary>The facing: 1 or -1.</summary>
    public float LastForward { get; private set; }

    public Body Rb => _rb ??= Object.Get<Body>();
    public CapsuleCollider Collider => _collider ??= Object.Get<CapsuleCollider>();
    public Vec2 ColliderOffset => Collider.Offset * Object.Scale;
    public Vec2 RbCenter => Position + ColliderOffset;
    public double HalfWidth => Collider.Size.X / 2 * Object.Scale.X;
    public double HalfHeight => Collider.Size.Y / 2 * Object.Scale.Y;
    public bool IsCoyoteTime => _coyoteTime > 0;
    public bool IsMoving => isFlying ? RealVelocity.Length >= LEAST_SPEED : Math.Abs(RealVelocity.X) > LEAST_SPEED;

    /// <summary>An upward speed leaves the ground at once, and calls <see cref="OnFall"/> even in the air.</summary>
    public void SetVelocityY(double v)
    {
        velocity = velocity with { Y = v };
        if (v <= 0)
            return;

        State = EMovementState.Fall;
        OnFall?.Invoke();
    }

    /// <summary>Faces the way of the sign; 0 changes nothing.</summary>
    public void SetForward(double forward)
    {
        if (forward == 0)
            return;

        LastForward = forward < 0 ? -1 : 1;
        var scale = renderGroup.LocalScale;
        if (scale.X * LastForward < 0)
            renderGroup.LocalScale = scale with { X = -scale.X };
    }

    public void CheckForward() => SetForward(velocity.X);

    /// <summary>On creation, and on every take from a pool.</summary>
    protected override void OnEnable()
    {
        State = isFlying ? EMovementState.Flying : EMovementState.Fall;
        LastForward = renderGroup.LocalScale.X < 0 ? -1 : 1;
        InPlatform = null;
        RealVelocity = Vec2.Zero;
        _coyoteTime = 0;
    }

    protected override void OnPhysicsStep() => OnMovement();

    protected virtual void OnMovement()
    {
        if (State != EMovementState.Flying)
            velocity += Vec2.Up * (gravityScale * PhysicsWorld.Gravity.Y * Clock.StepLength);

        var start = Position;
        var move = NewPosition() - start;
        EnterState(CheckState(move.Y));
        var moveX = CheckSide(Vec2.Left, move.X);
        moveX = CheckSide(Vec2.Right, moveX);
        var moveY = CheckDown(move.Y);
        moveY = CheckUp(moveY);
        move = new Vec2(moveX, moveY);

        Rb.MoveTo(start + move);
        RealVelocity = move / Clock.StepLength;
        CheckForward();
        if (InPlatform.Exists())
            _lastPlatformPosition = InPlatform.Position;
    }

    /// <summary>Where the unit would be after this step if nothing were in its way.</summary>
    protected virtual Vec2 NewPosition()
    {
        var carried = InPlatform is { isFollow: true, IsRunning: true } platform
            ? platform.Position - _lastPlatformPosition
            : Vec2.Zero;
        return Position + (velocity + otherVelocity) * Clock.StepLength + carried;
    }

    private EMovementState CheckState(double moveY)
    {
        if (isFlying)
            return EMovementState.Flying;

        var (ground, platformHit) = velocity.Y <= 0 ? CastVertically(Vec2.Down, Math.Abs(moveY) + rayDistance) : default;
        if (ground is not null || platformHit is not null)
            _coyoteTime = coyoteDuration;

        var platform = ground is null && PlatformOf(platformHit) is { canStand: true } holding ? holding : null;
        if (platform is not null && platform != InPlatform)
            _lastPlatformPosition = platform.Position;
        InPlatform = platform;

        if (ground is not null || platform is not null)
            return platform is { isGround: false } ? EMovementState.Platform : EMovementState.Ground;

        _coyoteTime = Math.Max(_coyoteTime - (float)Clock.StepLength, 0);
        return EMovementState.Fall;
    }

    private void EnterState(EMovementState state)
    {
        if (state == State)
            return;

        var onEnter = state switch
        {
            EMovementState.Fall => OnFall,
            EMovementState.Ground => OnGround,
            EMovementState.Platform => OnPlatform,
            _ => OnFlying,
        };
        onEnter?.Invoke();
        State = state;
    }
}
