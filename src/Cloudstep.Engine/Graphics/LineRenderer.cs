namespace Cloudstep.Engine.Graphics;

/// <summary>A straight band between two points of the object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>Its x axis runs along the line.</summary>
    [Authored] public required Sprite Sprite { get; set; }

    /// <summary>Where the line starts, from the object's origin.</summary>
    [Authored] public Vec2 From { get; set; }

    /// <summary>Where the line ends, from the object's origin.</summary>
    [Authored] public Vec2 To { get; set; }

    /// <summary>The line's width.</summary>
    [Authored] public double Width { get; set; } = 0.05;

    /// <summary>How many times the sprite is drawn from end to end, unless <see cref="Tiled"/>.</summary>
    [Authored] public double TextureScale { get; set; } = 1;

    /// <summary>Repeats the sprite at its own length, whatever the line's.</summary>
    [Authored] public bool Tiled { get; set; }

    internal override Rect? WorldBounds =>
        From == To ? null : Object.ToWorld.Apply(new Rect(From, From).Including(To).Grown(Width));

    internal override void Draw(DrawList list)
    {
        var length = Vec2.Distance(From, To);
        var repeats = Tiled ? length / Sprite.Bounds.Width : TextureScale;
        list.Additive = Additive;
        list.UseSpace(Object.ToWorld * Affine.Place(From, (To - From).Angle, new Vec2(length / repeats, Width)));
        for (var done = 0; done < repeats; done++)
        {
            var share = Math.Min(repeats - done, 1);
            var area = new Rect(new Vec2(done, -0.5), new Vec2(done + share, 0.5));
            list.Part(Sprite, area, new Rect(Vec2.Zero, new Vec2(share, 1)), Color, Color);
        }
    }
}
