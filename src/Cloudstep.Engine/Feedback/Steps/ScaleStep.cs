namespace Cloudstep.Engine.Feedback;

public sealed class ScaleStep : TimedStep
{
    [Authored] public required SceneObject Target { get; set; }
    [Authored] public Vec2 From { get; set; } = Vec2.One;
    [Authored] public Vec2 To { get; set; } = Vec2.One;

    private protected override void Apply(double share) => Target.LocalScale = Vec2.Lerp(From, To, share);
}
