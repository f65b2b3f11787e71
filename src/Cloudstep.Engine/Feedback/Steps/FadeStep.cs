namespace Cloudstep.Engine.Feedback;

/// <summary>Changes the opacity of a renderer or of a canvas element.</summary>
public sealed class FadeStep : TimedStep
{
    /// <summary>What fades.</summary>
    [Authored] public required ITinted Target { get; set; }

    /// <summary>The opacity at the start.</summary>
    [Authored] public float From { get; set; } = 1;

    /// <summary>The opacity at the end.</summary>
    [Authored] public float To { get; set; } = 1;

    private protected override void Apply(double share) =>
        Target.Color = Target.Color with { A = float.Lerp(From, To, (float)share) };
}
