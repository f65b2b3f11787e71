namespace Cloudstep.Engine.Scene;

/// <summary>The calls that a component gets over and over.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    Input = 8,
}
