namespace Cloudstep.Engine.Maths;

/// <summary>How a change is spread over its duration.</summary>
public enum Ease
{
    /// <summary>Fast at first, then settling.</summary>
    Out,
    In,
    InOut,
    Linear,

    /// <summary>Overshoots a little before it settles.</summary>
    Back,

    /// <summary>There and smoothly back again: ends where it began.</summary>
    Pulse,

    /// <summary>Swings to both sides, dying down: ends where it began.</summary>
    Wobble,
}

public static class EaseExtensions
{
    private const double Overshoot = 1.7;

    /// <summary>The share of the change that is made at the given share of the time.</summary>
    public static double At(this Ease ease, double time) => ease switch
    {
        Ease.Out => time * (2 - time),
        Ease.In => time * time,
        Ease.InOut => time * time * (3 - 2 * time),
        Ease.Back => 1 + (time - 1) * (time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot),
        Ease.Pulse => (1 - double.CosPi(2 * time)) / 2,
        Ease.Wobble => double.SinPi(6 * time) * (1 - time),
        _ => time,
    };
}
