namespace Cloudstep.Engine.UI;

/// <summary>A sprite over a rectangle; any borders keep their size. Without a sprite it only takes presses.</summary>
public class Image : Element
{
    private const double UnitsPerWorldUnit = 100;

    /// <summary>A radial fill is a fan of wedges, each from the middle of an edge to a corner or back.</summary>
    private const double WedgeDegrees = 45;

    /// <summary>What it shows.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    [Authored] public bool KeepAspect { get; set; }

    /// <summary>How a share of the picture is shown: not at all, from the left, or round like a clock.</summary>
    [Authored] public ImageFill Fill { get; set; }

    /// <summary>The share that a fill shows, from 0 to 1.</summary>
    [Authored] public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>This image's own shader settings; none draws the sprite plainly.</summary>
    public Material? Material { get; set; }

    internal override bool TakesHits => BlocksPointer || Object.Find<IPointerHandler>() is not null;

    private protected override void Paint(DrawList list, Rect area, Color color, Color tint)
    {
        if (Sprite is not { } sprite)
            return;

        if (KeepAspect)
        {
            var fits = area.Size / sprite.Bounds.Size;
            area = Rect.Around(area.Center, sprite.Bounds.Size * Math.Min(fits.X, fits.Y));
        }

        list.Material = Material;
        color *= tint;
        var shown = new Vec2(Fill == ImageFill.Horizontal ? FillAmount : 1, 1);
        if (Fill == ImageFill.Radial)
            PaintFan(list, sprite, area, color);
        else if (sprite.Stretchable == Rect.Unit)
            list.Part(sprite, area with { Max = area.At(shown) }, new Rect(Vec2.Zero, shown), color, color);
        else
            list.Sliced(sprite, area with { Max = area.At(shown) }, color, UnitsPerWorldUnit);
    }

    /// <summary>Where the edge of a square lies at an angle clockwise from the top, in shares of the square.</summary>
    private static Vec2 Rim(double degrees)
    {
        var direction = Vec2.Up.Rotated(-degrees);
        return Rect.Unit.Center + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
    }

    private void PaintFan(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var sweep = 360.0 * FillAmount;
        for (var start = 0.0; start < sweep; start += WedgeDegrees)
        {
            var end = Rim(Math.Min(start + WedgeDegrees, sweep));
            foreach (var share in (ReadOnlySpan<Vec2>)[Rect.Unit.Center, Rim(start), end, end])
                list.Corner(sprite, area.At(share), share, color);
        }
    }
}
