namespace Cloudstep.Engine.Maths;

/// <summary>A change of coordinates: where the two unit axes point, and where the origin lies.</summary>
public readonly record struct Affine(Vec2 AxisX, Vec2 AxisY, Vec2 Origin)
{
    public static Affine Identity => new(Vec2.Right, Vec2.Up, Vec2.Zero);

    public static Affine Place(Vec2 position, double degrees, Vec2 scale)
    {
        var right = degrees == 0 ? Vec2.Right : Vec2.FromAngle(degrees);
        return new Affine(right * scale.X, right.Perpendicular * scale.Y, position);
    }

    public Vec2 Apply(Vec2 point) => Origin + ApplyToDirection(point);

    public Vec2 ApplyToDirection(Vec2 direction) => AxisX * direction.X + AxisY * direction.Y;

    /// <summary>The upright bounds of the moved rectangle.</summary>
    public Rect Apply(in Rect rect) =>
        Rect.Around(Apply(rect.Center), Vec2.Abs(AxisX * rect.Width) + Vec2.Abs(AxisY * rect.Height));

    /// <summary>The point that <see cref="Apply(Vec2)"/> maps to this one; zero if the space is squashed flat.</summary>
    public Vec2 Undo(Vec2 point)
    {
        var determinant = Vec2.Dot(AxisX.Perpendicular, AxisY);
        var offset = point - Origin;
        return determinant == 0
            ? Vec2.Zero
            : new Vec2(Vec2.Dot(offset.Perpendicular, AxisY), Vec2.Dot(AxisX.Perpendicular, offset)) / determinant;
    }

    /// <summary>The inner change first, then the outer one.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) =>
        new(outer.ApplyToDirection(inner.AxisX), outer.ApplyToDirection(inner.AxisY), outer.Apply(inner.Origin));
}
