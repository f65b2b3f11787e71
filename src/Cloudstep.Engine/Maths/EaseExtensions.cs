namespace Cloudstep.Engine.Maths;

public static class EaseExtensions
{
    private const double Overshoot = 1.7;
    private const double WobbleHalfSwings = 6;

    /// <summary>The share of the change that is made at the given share of the time.</summary>
    public static double At(this Ease ease, double time) => ease switch
    {
        Ease.Out => time * (2 - time),
        Ease.In => time * time,
        Ease.InOut => time * time * (3 - 2 * time),
        Ease.Back => 1 + (time - 1) * (time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot),
        Ease.Pulse => (1 - double.CosPi(2 * time)) / 2,
        Ease.Wobble => double.SinPi(WobbleHalfSwings * time) * (1 - time),
        _ => time,
    };
}
