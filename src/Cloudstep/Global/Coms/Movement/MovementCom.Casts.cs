namespace Cloudstep;

// How a move is cut short at floors, ceilings and walls.
public partial class MovementCom
{
    private double CheckDown(double moveY)
    {
        var (ground, platform) = velocity.Y <= 0 ? CastVertically(Vec2.Down, Math.Abs(moveY)) : default;
        var holding = PlatformOf(platform) is { canStand: true } ? platform : null;
        return (ground ?? holding) is { } floor ? StopAt(floor, Vec2.Down) : moveY;
    }

    private double CheckUp(double moveY)
    {
        var (ground, platform) = velocity.Y >= 0 ? CastVertically(Vec2.Up, Math.Abs(moveY)) : default;
        var blocking = PlatformOf(platform) is { isOneWay: false } ? platform : null;
        return (ground ?? blocking) is { } ceiling ? StopAt(ceiling, Vec2.Up) : moveY;
    }

    /// <summary>Ends the vertical motion at a hit, and gives the move that rests the capsule's end on it.</summary>
    private double StopAt(Hit hit, Vec2 direction)
    {
        velocity = velocity with { Y = 0 };
        return hit.Point.Y - direction.Y * HalfHeight - RbCenter.Y;
    }

    /// <summary>The box covers the middle half of the height only, so a low ledge is stepped onto instead of run into.</summary>
    private double CheckSide(Vec2 side, double moveX)
    {
        var center = RbCenter;
        var hit = Stage.Physics.CastBox(
            center + side * (HalfWidth - rayDistance), new Vec2(rayDistance, HalfHeight), side,
            rayDistance + side.X * moveX, checkObstacleLayer);
        return hit is { } wall ? wall.Point.X - side.X * HalfWidth - center.X : moveX;
    }

    private (Hit? Ground, Hit? Platform) CastVertically(Vec2 direction, double length)
    {
        var center = RbCenter + direction * HalfHeight;
        var size = new Vec2(HalfWidth, rayDistance);
        return (Stage.Physics.CastBox(center, size, direction, length, checkGroundLayer),
            Stage.Physics.CastBox(center, size, direction, length, checkPlatformLayer));
    }

    private static PlatformCom? PlatformOf(Hit? hit) => hit?.Collider.Object.Find<PlatformCom>();
}
