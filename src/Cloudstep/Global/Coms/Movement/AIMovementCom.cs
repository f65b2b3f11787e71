namespace Cloudstep;

/// <summary>A mover that steers itself to a destination, and gives it up on arrival or at a wall.</summary>
[Authored]
public sealed class AIMovementCom : MovementCom
{
    /// <summary>Steering speed towards a patrol point, in units a second.</summary>
    public float moveSpeed = 1;

    private bool _needMoveToDestination;
    private Vec2 _destination;

    public bool IsToDestination => !IsMoving && !_needMoveToDestination;

    public void MoveTo(Vec2 destination)
    {
        _destination = destination;
        _needMoveToDestination = true;
    }

    public void Clear()
    {
        velocity = Vec2.Zero;
        _needMoveToDestination = false;
    }

    protected override void OnMovement()
    {
        base.OnMovement();
        if (!_needMoveToDestination || IsMoving)
            return;

        if (State == EMovementState.Fall)
            velocity = velocity with { X = 0 };
        else
            Clear();
    }

    protected override Vec2 NewPosition()
    {
        if (_needMoveToDestination)
            Steer();
        return base.NewPosition();
    }

    private void Steer()
    {
        var way = (_destination - Position) * (isFlying ? Vec2.One : Vec2.Right);

        // The last step ends exactly on the destination.
        var wanted = way.Normalized * Math.Min(moveSpeed - otherVelocity.X, way.Length / Clock.StepLength);
        velocity = isFlying ? wanted : velocity with { X = State == EMovementState.Fall ? 0 : wanted.X };
    }
}
