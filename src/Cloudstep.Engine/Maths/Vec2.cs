namespace Cloudstep.Engine.Maths;

/// <summary>
/// A point or a direction. The coordinates are doubles because a run has no end: an hour in, a float could no longer
/// tell one slow-motion frame from the next.
/// </summary>
public readonly record struct Vec2(double X, double Y)
{
    /// <summary>Anything this short has no direction.</summary>
    private const double ShortestDirection = 1e-5;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);

    public double LengthSquared => X * X + Y * Y;
    public double Length => Math.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
    public Vec2 Normalized => Length is var length and > ShortestDirection ? this / length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis, from -180 to 180.</summary>
    public double Angle => double.RadiansToDegrees(Math.Atan2(Y, X));

    /// <summary>This vector turned a quarter counter-clockwise.</summary>
    public Vec2 Perpendicular => new(-Y, X);

    public static Vec2 FromAngle(double degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return new Vec2(cos, sin);
    }

    public static double Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    public static double Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static Vec2 Lerp(Vec2 from, Vec2 to, double share) => from + (to - from) * share;
    public static Vec2 Abs(Vec2 v) => new(Math.Abs(v.X), Math.Abs(v.Y));
    public static Vec2 Min(Vec2 a, Vec2 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    /// <summary>The shorter turn from one direction to another in degrees, negative when clockwise; 0 if one is zero.</summary>
    public static double Turn(Vec2 from, Vec2 to) =>
        from == Zero || to == Zero ? 0 : new Vec2(Dot(from, to), Dot(from.Perpendicular, to)).Angle;

    public Vec2 Rotated(double degrees)
    {
        var turn = FromAngle(degrees);
        return this * turn.X + Perpendicular * turn.Y;
    }

    /// <summary>One step toward the target, never past it.</summary>
    public Vec2 Toward(Vec2 target, double step)
    {
        var distance = Distance(this, target);
        return distance == 0 || distance <= step ? target : this + (target - this) / distance * step;
    }

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 v) => new(-v.X, -v.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec2 operator *(Vec2 v, double factor) => new(v.X * factor, v.Y * factor);
    public static Vec2 operator /(Vec2 v, double divisor) => new(v.X / divisor, v.Y / divisor);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
