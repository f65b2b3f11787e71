namespace Cloudstep.Engine.Physics;

/// <summary>
/// Makes an object's colliders meet others, and moves it at the end of each physics step. Two colliders without a body never
/// meet.
/// </summary>
public sealed class Body : Component
{
    private (Vec2 To, int TimesPlaced)? _pendingMove;

    /// <summary>Units a second, applied in every step without a <see cref="MoveTo"/>.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>What the last step's move came to, in units a second.</summary>
    internal Vec2 StepVelocity { get; private set; }

    /// <summary>Moves the body at the end of this physics step, unless its position is set before then.</summary>
    public void MoveTo(Vec2 position) => _pendingMove = (position, Object.TimesPlaced);

    protected internal override void OnEnable() => Stage.Physics.Bodies.Add(this);

    protected internal override void OnDisable()
    {
        Velocity = Vec2.Zero;
        StepVelocity = Vec2.Zero;
        _pendingMove = null;
        Stage.Physics.Bodies.Remove(this);
    }

    internal void Move()
    {
        var from = Position;
        var to = _pendingMove is { } move && move.TimesPlaced == Object.TimesPlaced
            ? move.To
            : from + Velocity * Clock.StepLength;
        _pendingMove = null;
        StepVelocity = (to - from) / Clock.StepLength;
        if (to != from)
            Position = to;
    }
}
