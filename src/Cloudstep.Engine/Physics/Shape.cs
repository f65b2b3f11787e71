namespace Cloudstep.Engine.Physics;

/// <summary>
/// Every point within <paramref name="Radius"/> of an upright rectangle. That one form is a box, a capsule, a circle and
/// a point, and a box swept against it is a ray against a larger one.
/// </summary>
internal readonly record struct Shape(Rect Core, double Radius)
{
    /// <summary>How deep a sideways sweep may start inside a shape and still be pushed back out of it.</summary>
    private const double DeepestSidewaysStart = 0.25;

    public Rect Bounds => Core.Grown(Radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vec2.Max(Vec2.Zero, Vec2.Max(Core.Min - other.Core.Max, other.Core.Min - Core.Max));
        var reach = Radius + other.Radius;
        return gap.LengthSquared <= reach * reach;
    }

    /// <summary>
    /// Sweeps a box, or with size zero a ray, along a unit direction. <paramref name="entry"/> is how far its centre goes
    /// until it first touches this shape, negative when it starts inside; <paramref name="point"/> is where, on the surface.
    /// </summary>
    public bool Sweep(Vec2 start, Vec2 size, Vec2 direction, double length, out double entry, out Vec2 point)
    {
        point = default;
        var core = Core.Grown(size / 2);
        if (!new Shape(core, Radius).Cross(start, direction, out entry, out var exit) || exit < 0 || entry > length)
            return false;
        if (size != Vec2.Zero && direction.Y == 0 && entry < -DeepestSidewaysStart)
            return false;

        var center = start + direction * entry;
        point = Core.Nearest(center) + (center - core.Nearest(center));
        return true;
    }

    /// <summary>
    /// Where an endless line enters and leaves the shape, which is two crossed rectangles and four corner circles.
    /// </summary>
    private bool Cross(Vec2 origin, Vec2 direction, out double entry, out double exit)
    {
        (entry, exit) = (double.PositiveInfinity, double.NegativeInfinity);
        CrossRect(Core.Grown(new Vec2(Radius, 0)), origin, direction, ref entry, ref exit);
        if (Radius > 0)
        {
            CrossRect(Core.Grown(new Vec2(0, Radius)), origin, direction, ref entry, ref exit);
            foreach (var corner in (ReadOnlySpan<Vec2>)[Vec2.Zero, Vec2.Right, Vec2.Up, Vec2.One])
                CrossCircle(Core.At(corner) - origin, direction, ref entry, ref exit);
        }

        return entry <= exit;
    }

    private static void CrossRect(in Rect rect, Vec2 origin, Vec2 direction, ref double entry, ref double exit)
    {
        var x = Span(rect.Min.X - origin.X, rect.Max.X - origin.X, direction.X);
        var y = Span(rect.Min.Y - origin.Y, rect.Max.Y - origin.Y, direction.Y);
        var (from, to) = (Math.Max(x.From, y.From), Math.Min(x.To, y.To));
        if (from <= to)
            (entry, exit) = (Math.Min(entry, from), Math.Max(exit, to));
    }

    private static (double From, double To) Span(double min, double max, double speed) => speed switch
    {
        > 0 => (min / speed, max / speed),
        < 0 => (max / speed, min / speed),
        _ when min <= 0 && max >= 0 => (double.NegativeInfinity, double.PositiveInfinity),
        _ => (double.PositiveInfinity, double.NegativeInfinity),
    };

    private void CrossCircle(Vec2 center, Vec2 direction, ref double entry, ref double exit)
    {
        var aside = Vec2.Dot(center, direction.Perpendicular);
        if (Math.Abs(aside) > Radius)
            return;

        var (middle, half) = (Vec2.Dot(center, direction), Math.Sqrt(Radius * Radius - aside * aside));
        (entry, exit) = (Math.Min(entry, middle - half), Math.Max(exit, middle + half));
    }
}
