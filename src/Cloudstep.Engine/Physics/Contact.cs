namespace Cloudstep.Engine.Physics;

/// <summary>The beginning of an overlap of two solid colliders.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="RelativeVelocity">The other body's velocity less this one's, from their moves in this step.</param>
public readonly record struct Contact(Collider Other, Vec2 RelativeVelocity);
