/*
 * A corner radius of zero makes the shape's core fill its bounds.
 */
namespace Cloudstep.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private protected override double CornerRadius(Vec2 worldSize) => 0;
}
