namespace Cloudstep.Engine.Maths;

public static class Numbers
{
    private const float RelativeTolerance = 1e-6f;
    private const float LeastTolerance = 8 * float.Epsilon;

    /// <summary>Equal but for the rounding of single precision.</summary>
    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(RelativeTolerance * Math.Max(Math.Abs(a), Math.Abs(b)), LeastTolerance);

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>One step toward the target, never past it.</summary>
    public static double Toward(double value, double target, double step) =>
        Math.Abs(target - value) <= step ? target : value + Math.CopySign(step, target - value);
}
