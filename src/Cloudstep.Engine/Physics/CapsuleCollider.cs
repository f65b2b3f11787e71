namespace Cloudstep.Engine.Physics;

/// <summary>Round at both ends of its longer side; a circle when the sides are equal.</summary>
public sealed class CapsuleCollider : Collider
{
    private protected override double CornerRadius(Vec2 worldSize) => Math.Min(worldSize.X, worldSize.Y) / 2;
}
