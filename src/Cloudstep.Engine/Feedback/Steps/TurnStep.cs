namespace Cloudstep.Engine.Feedback;

/// <summary>Changes an object's local rotation, in degrees.</summary>
public sealed class TurnStep : TimedStep
{
    /// <summary>What turns.</summary>
    [Authored] public required SceneObject Target { get; set; }

    /// <summary>Its local turn at the start, in degrees.</summary>
    [Authored] public double From { get; set; }

    /// <summary>Its local turn at the end, in degrees.</summary>
    [Authored] public double To { get; set; }

    private protected override void Apply(double share) => Target.LocalRotation = double.Lerp(From, To, share);
}
