namespace Cloudstep.Engine.Physics;

/// <summary>What a cast met, where on its surface, and after what distance.</summary>
public readonly record struct Hit(Collider Collider, Vec2 Point, double Distance);
