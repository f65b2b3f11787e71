namespace Cloudstep.Engine.Scene;

/// <summary>A component that moves the point from which its object's local position counts.</summary>
internal interface IAnchor
{
    /// <summary>In the parent's space. Whoever changes it invalidates the object's placement.</summary>
    Vec2 Point { get; }
}
