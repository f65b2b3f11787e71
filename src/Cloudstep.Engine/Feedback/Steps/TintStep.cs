namespace Cloudstep.Engine.Feedback;

public sealed class TintStep : TimedStep
{
    /// <summary>What is tinted.</summary>
    [Authored] public required ITinted Target { get; set; }

    /// <summary>The tint at the start.</summary>
    [Authored] public Color From { get; set; } = Color.White;

    /// <summary>The tint at the end.</summary>
    [Authored] public Color To { get; set; } = Color.White;

    private protected override void Apply(double share) => Target.Color = Color.Lerp(From, To, (float)share);
}
