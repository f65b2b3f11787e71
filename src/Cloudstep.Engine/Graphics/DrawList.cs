using System.Numerics;
using System.Runtime.InteropServices;

namespace Cloudstep.Engine.Graphics;

/// <summary>One frame's picture, back to front: renderers write it, the host reads it.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<Glyph> _glyphs = [];
    private Affine _projection;
    private Affine _toPixels;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The part of the world, or for an overlay of the screen, that is in the picture.</summary>
    public Rect View { get; private set; }

    // These three hold for what is drawn next, and are reset for each renderer.
    public Material? Material { get; set; }
    public Stencil Stencil { get; set; }
    public bool Additive { get; set; }

    /// <summary>Sets the space in which the following coordinates are given.</summary>
    public void UseSpace(in Affine toWorld) => _toPixels = _projection * toWorld;

    /// <summary>The whole sprite, stretched over a rectangle.</summary>
    public void Stretch(Sprite sprite, in Rect area, Color color) => Part(sprite, area, Rect.Unit, color, color);

    /// <summary>A part of the sprite, in shares of it, over a rectangle; tinted from the bottom edge to the top.</summary>
    public void Part(Sprite sprite, in Rect area, in Rect part, Color bottom, Color top)
    {
        Corner(sprite, area.Min, part.Min, bottom);
        Corner(sprite, new Vec2(area.Max.X, area.Min.Y), new Vec2(part.Max.X, part.Min.Y), bottom);
        Corner(sprite, area.Max, part.Max, top);
        Corner(sprite, new Vec2(area.Min.X, area.Max.Y), new Vec2(part.Min.X, part.Max.Y), top);
    }

    /// <summary>The sprite over a rectangle with its borders at their own size, times <paramref name="borderScale"/>.</summary>
    public void Sliced(Sprite sprite, in Rect area, Color color, double borderScale = 1)
    {
        var size = sprite.Bounds.Size * borderScale;
        var low = size * sprite.Stretchable.Min;
        var high = size * (Vec2.One - sprite.Stretchable.Max);

        // Borders that do not fit shrink.
        var fit = Vec2.Min(Vec2.One, area.Size / Vec2.Max(low + high, Vec2.One * double.Epsilon));
        ReadOnlySpan<Vec2> edges = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vec2> shares = [Vec2.Zero, sprite.Stretchable.Min, sprite.Stretchable.Max, Vec2.One];

        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(edges, cell) is { Width: > 0, Height: > 0 } piece)
                Part(sprite, piece, Cell(shares, cell), color, color);
        }

        static Rect Cell(ReadOnlySpan<Vec2> lines, int cell) => new(
            new Vec2(lines[cell % 3].X, lines[cell / 3].Y), new Vec2(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    /// <summary>One corner of a free quad: call it four times, going round. The quad may be wound either way.</summary>
    public void Corner(Sprite sprite, Vec2 point, Vec2 share, Color color)
    {
        Extend(new DrawBatch(sprite.Sheet, null, Material, Material is null ? null : sprite, Stencil, _vertices.Count, 1));
        _vertices.Add(new Vertex(Narrow(_toPixels.Apply(point)), Narrow(sprite.Uv(share)), Pack(color)));
    }

    /// <summary>A character whose baseline begins at <paramref name="pen"/>. See <see cref="Glyph.Swell"/>.</summary>
    public void Character(Font font, char character, Vec2 pen, double size, Color color, float swell = 0)
    {
        Extend(new DrawBatch(null, font, null, null, Stencil, _glyphs.Count, 1));
        _glyphs.Add(new Glyph(character, Narrow(_toPixels.Apply(pen)),
            Narrow(_toPixels.AxisX * size), Narrow(_toPixels.AxisY * size), Pack(color), swell));
    }

    internal void Clear()
    {
        _batches.Clear();
        _vertices.Clear();
        _glyphs.Clear();
    }

    internal void BeginRenderer(in Rect view, Vec2 screenSize, in Affine toWorld)
    {
        var scale = screenSize / view.Size * new Vec2(1, -1);
        _projection = Affine.Place(-view.At(Vec2.Up) * scale, 0, scale);
        View = view;
        Material = null;
        Stencil = default;
        Additive = false;
        UseSpace(toWorld);
    }

    private void Extend(in DrawBatch next)
    {
        if (_batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(_batches)[^1];
            if (last.Sheet == next.Sheet && last.Font == next.Font && last.Material == next.Material
                && last.Sprite == next.Sprite && last.Stencil == next.Stencil)
            {
                last.Count++;
                return;
            }
        }

        _batches.Add(next);
    }

    private uint Pack(Color color)
    {
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, Additive ? 0 : 1), Vector4.Zero, Vector4.One)
            * (Math.Clamp(color.A, 0, 1) * byte.MaxValue) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Vector2 Narrow(Vec2 v) => new((float)v.X, (float)v.Y);
}
