using System.Globalization;

namespace Cloudstep;

public static class MathUtil
{
    private const string UNIT_SUFFIXES = "kMBTPE";
    private const int UNIT_STEP = 1000;

    /// <summary>Where the endless line through a and b meets the one through c and d; false when they are parallel.</summary>
    public static bool TryGetIntersection(Vec2 a, Vec2 b, Vec2 c, Vec2 d, out Vec2 intersection)
    {
        static double Cross(Vec2 u, Vec2 v) => u.X * v.Y - u.Y * v.X;

        intersection = Vec2.Zero;
        var denominator = Cross(a - b, c - d);
        if (Numbers.Approximately((float)denominator, 0))
            return false;

        intersection = ((c - d) * Cross(a, b) - (a - b) * Cross(c, d)) / denominator;
        return true;
    }

    /// <summary>A short text for a count: "005", "1.5k", "1M".</summary>
    public static string GetUnitNumber(double value)
    {
        if (value < UNIT_STEP)
            return value.ToString("000", CultureInfo.InvariantCulture);

        var divisions = 0;
        for (; value >= UNIT_STEP && divisions < UNIT_SUFFIXES.Length; divisions++)
            value /= UNIT_STEP;
        return value.ToString("0.###", CultureInfo.InvariantCulture) + UNIT_SUFFIXES[divisions - 1];
    }
}
