namespace Cloudstep.Engine.Feedback;

public sealed class ScaleStep : TimedStep
{
    /// <summary>What is scaled.</summary>
    [Authored] public required SceneObject Target { get; set; }

    /// <summary>Its local scale at the start.</summary>
    [Authored] public Vec2 From { get; set; } = Vec2.One;

    /// <summary>Its local scale at the end.</summary>
    [Authored] public Vec2 To { get; set; } = Vec2.One;

    private protected override void Apply(double share) => Target.LocalScale = Vec2.Lerp(From, To, share);
}
