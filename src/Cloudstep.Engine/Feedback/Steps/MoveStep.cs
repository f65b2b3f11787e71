namespace Cloudstep.Engine.Feedback;

/// <summary>Changes an object's local position.</summary>
public sealed class MoveStep : TimedStep
{
    /// <summary>What moves.</summary>
    [Authored] public required SceneObject Target { get; set; }

    /// <summary>Its local position at the start.</summary>
    [Authored] public Vec2 From { get; set; }

    /// <summary>Its local position at the end.</summary>
    [Authored] public Vec2 To { get; set; }

    private protected override void Apply(double share) => Target.LocalPosition = Vec2.Lerp(From, To, share);
}
