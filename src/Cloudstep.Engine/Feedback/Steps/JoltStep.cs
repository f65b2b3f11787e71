namespace Cloudstep.Engine.Feedback;

/// <summary>Shakes the picture, dying down.</summary>
public sealed class JoltStep : TimedStep
{
    // Different counts on the two axes keep the motion from being a straight line.
    private const double HalfSwingsAcross = 7;
    private const double HalfSwingsUp = 5;

    /// <summary>In world units.</summary>
    [Authored, Shorthand] public double Strength { get; set; } = 0.08;

    private protected override void Apply(double share)
    {
        var swing = new Vec2(double.SinPi(share * HalfSwingsAcross), double.SinPi(share * HalfSwingsUp));
        if (Camera.Main is { } camera)
            camera.Jolt = swing * (Strength * (1 - share));
    }
}
