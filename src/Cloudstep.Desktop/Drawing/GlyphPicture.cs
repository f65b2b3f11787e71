using System.Numerics;
using Raylib_cs;
using Font = Cloudstep.Engine.Graphics.Font;

namespace Cloudstep.Desktop.Drawing;

/// <summary>One character as rows of coverage from the top down, inside a clear margin.</summary>
internal sealed class GlyphPicture
{
    /// <param name="font">The font's measures.</param>
    /// <param name="file">The font's file.</param>
    /// <param name="character">Which one.</param>
    /// <param name="size">About how many pixels a font size is to span.</param>
    /// <param name="swell">See <see cref="Glyph.Swell"/>.</param>
    public unsafe GlyphPicture(Font font, byte[] file, char character, float size, float swell)
    {
        // The library sizes a font by its line, in whole pixels, and measures from the line's top.
        var line = (int)MathF.Round(size * font.LineHeight);
        var code = (int)character;
        PixelsPerSize = line / font.LineHeight;
        GlyphInfo* shape;
        fixed (byte* data = file)
            shape = Raylib.LoadFontData(data, file.Length, line, &code, 1, FontType.Default);

        var image = shape->Image;
        var radius = swell * PixelsPerSize;
        var margin = (int)MathF.Ceiling(radius) + 1;
        Width = image.Width + 2 * margin;
        Height = image.Height + 2 * margin;
        FromPen = new Vector2(shape->OffsetX - margin, shape->OffsetY - (int)(font.Ascent * PixelsPerSize) - margin);
        Coverage = new byte[Width * Height];
        var pixels = new Span<byte>(image.Data, image.Width * image.Height);
        for (var y = 0; y < image.Height; y++)
            pixels.Slice(y * image.Width, image.Width).CopyTo(Coverage.AsSpan((y + margin) * Width + margin));
        Raylib.UnloadFontData(shape, 1);

        if (radius > 0)
            Swell(radius);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Coverage { get; }
    public float PixelsPerSize { get; }

    /// <summary>From the pen on the baseline to the upper left corner.</summary>
    public Vector2 FromPen { get; }

    /// <summary>Stamps a disc on each pixel of the shape's edge.</summary>
    private void Swell(float radius)
    {
        byte[] shape = [.. Coverage];
        var reach = (int)MathF.Ceiling(radius);
        for (var at = 0; at < shape.Length; at++)
        {
            if (shape[at] == 0 || (shape[at - 1] & shape[at + 1] & shape[at - Width] & shape[at + Width]) == byte.MaxValue)
                continue;

            for (var y = -reach; y <= reach; y++)
            {
                for (var x = -reach; x <= reach; x++)
                {
                    var stamped = shape[at] + (radius - MathF.Sqrt(x * x + y * y)) * byte.MaxValue;
                    ref var pixel = ref Coverage[at + y * Width + x];
                    pixel = (byte)Math.Clamp(stamped, pixel, byte.MaxValue);
                }
            }
        }
    }
}
