namespace Cloudstep.Engine.Feedback;

public sealed class TintStep : TimedStep
{
    [Authored] public required ITinted Target { get; set; }
    [Authored] public Color From { get; set; } = Color.White;
    [Authored] public Color To { get; set; } = Color.White;

    private protected override void Apply(double share) => Target.Color = Color.Lerp(From, To, (float)share);
}
