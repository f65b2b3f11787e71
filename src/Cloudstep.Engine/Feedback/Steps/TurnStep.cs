namespace Cloudstep.Engine.Feedback;

/// <summary>Changes an object's local rotation, in degrees.</summary>
public sealed class TurnStep : TimedStep
{
    [Authored] public required SceneObject Target { get; set; }
    [Authored] public double From { get; set; }
    [Authored] public double To { get; set; }

    private protected override void Apply(double share) => Target.LocalRotation = double.Lerp(From, To, share);
}
