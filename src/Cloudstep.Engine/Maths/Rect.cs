/*
 * Computes sizes, tests and new rectangles from two corners, which are stored as given: nothing
 * checks or restores that Min lies below Max.
 */
namespace Cloudstep.Engine.Maths;

/// <summary>An upright rectangle, from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public static Rect Unit => new(Vec2.Zero, Vec2.One);

    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public double Width => Max.X - Min.X;
    public double Height => Max.Y - Min.Y;

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vec2 At(Vec2 share) => Min + Size * share;

    /// <summary>
    /// A negative margin shrinks: -1 turns (0, 0) to (4, 4) into (1, 1) to (3, 3), and past half a
    /// side the corners cross.
    /// </summary>
    public Rect Grown(Vec2 margin) => new(Min - margin, Max + margin);
    public Rect Grown(double margin) => Grown(new Vec2(margin, margin));
    public Rect Moved(Vec2 offset) => new(Min + offset, Max + offset);
    public Rect Including(Rect other) => new(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));
    public Rect Including(Vec2 point) => Including(new Rect(point, point));
    /// <summary>
    /// Clamps each axis separately, so a point inside comes back unchanged.
    /// </summary>
    public Vec2 Nearest(Vec2 point) => Vec2.Max(Min, Vec2.Min(point, Max));
    public bool Contains(Vec2 point) => Touches(new Rect(point, point));

    /// <summary>
    /// Edges count: rectangles that only share a border touch, so Contains accepts border points.
    /// </summary>
    public bool Touches(in Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public override string ToString() => $"{Min} to {Max}";
}
