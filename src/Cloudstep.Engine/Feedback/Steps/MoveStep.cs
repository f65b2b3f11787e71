namespace Cloudstep.Engine.Feedback;

/// <summary>Changes an object's local position.</summary>
public sealed class MoveStep : TimedStep
{
    [Authored] public required SceneObject Target { get; set; }
    [Authored] public Vec2 From { get; set; }
    [Authored] public Vec2 To { get; set; }

    private protected override void Apply(double share) => Target.LocalPosition = Vec2.Lerp(From, To, share);
}
