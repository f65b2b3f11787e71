namespace Cloudstep.Engine.Graphics;

public sealed class SpriteRenderer : Renderer
{
    /// <summary>What it shows.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The size to cover in place of the sprite's own. The pivot keeps its share of the width and height.</summary>
    [Authored] public Vec2? Size { get; set; }

    /// <summary>Covers <see cref="Size"/> by repeating the sprite, about as often as it fits, not by stretching it.</summary>
    [Authored] public bool Tiled { get; set; }

    /// <summary>This renderer's own shader settings; none draws the sprite plainly.</summary>
    public Material? Material { get; set; }

    internal override Rect? WorldBounds => Sprite is null || Color.A <= 0 ? null : Object.ToWorld.Apply(Area(Sprite));

    internal override void Draw(DrawList list)
    {
        var sprite = Sprite!;
        var area = Area(sprite);
        list.Material = Material;
        list.Additive = Additive;
        if (Size is null)
            list.Stretch(sprite, area, Color);
        else if (Tiled)
            DrawTiles(list, sprite, area);
        else
            list.Sliced(sprite, area, Color);
    }

    private Rect Area(Sprite sprite) => Size / sprite.Bounds.Size is { } scale
        ? new Rect(sprite.Bounds.Min * scale, sprite.Bounds.Max * scale)
        : sprite.Bounds;

    private void DrawTiles(DrawList list, Sprite sprite, Rect area)
    {
        var fits = area.Size / sprite.Bounds.Size;
        var count = Vec2.Max(Vec2.One, new Vec2(Math.Round(fits.X), Math.Round(fits.Y)));
        for (var y = 0; y < count.Y; y++)
        {
            for (var x = 0; x < count.X; x++)
                list.Stretch(sprite, new Rect(area.At(new Vec2(x, y) / count), area.At(new Vec2(x + 1, y + 1) / count)), Color);
        }
    }
}
