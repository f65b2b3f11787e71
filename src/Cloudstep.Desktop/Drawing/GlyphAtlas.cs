using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Font = Cloudstep.Engine.Graphics.Font;

namespace Cloudstep.Desktop.Drawing;

/// <summary>The characters drawn lately, each near the size at which it is drawn, in rows on one texture.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 2048;

    /// <summary>Sizes are rounded to steps, so a text that grows or shrinks needs only a few.</summary>
    private const float StepsPerDoubling = 3;

    /// <summary>Small text is made finer than the screen, which keeps it sharp between whole pixels.</summary>
    private const float Fineness = 1.8f;

    /// <summary>In pixels to a font size: from here on text needs no more than the screen's own fineness.</summary>
    private const float FineEnough = 72;

    private const float Smallest = 8;
    private const float Largest = 256;

    private readonly Texture2D _texture = Textures.Create(Side, Side, PixelFormat.UncompressedGrayAlpha);
    private readonly Dictionary<Request, Cell> _cells = [];
    private readonly Dictionary<Font, byte[]> _fontFiles = [];
    private readonly List<Vertex> _corners = [];
    private int _x;
    private int _y;
    private int _rowHeight;
    private bool _hasStartedOver;

    public uint Texture => _texture.Id;

    /// <summary>Four corners for each of the list's glyphs, in their order.</summary>
    public ReadOnlySpan<Vertex> ToQuads(DrawList list)
    {
        _hasStartedOver = false;
        AddQuads(list);

        // The glyphs that came before the atlas ran full have lost their cells.
        if (_hasStartedOver)
            AddQuads(list);
        return CollectionsMarshal.AsSpan(_corners);
    }

    private void AddQuads(DrawList list)
    {
        _corners.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Font is not { } font)
                continue;

            foreach (var glyph in list.Glyphs.Slice(batch.First, batch.Count))
                AddQuad(glyph, CellFor(font, glyph));
        }
    }

    private void AddQuad(in Glyph glyph, in Cell cell)
    {
        foreach (var share in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var offset = (cell.FromPen + cell.Size * share) / cell.PixelsPerSize;
            var position = glyph.Origin + glyph.Right * offset.X - glyph.Up * offset.Y;
            _corners.Add(new Vertex(position, (cell.Place + cell.Size * share) / Side, glyph.Color));
        }
    }

    private Cell CellFor(Font font, in Glyph glyph)
    {
        var drawn = glyph.Up.Length();
        var wanted = Math.Clamp(Math.Max(drawn, Math.Min(drawn * Fineness, FineEnough)), Smallest, Largest);
        var request = new Request(font, glyph.Character, (int)MathF.Round(MathF.Log2(wanted) * StepsPerDoubling), glyph.Swell);
        if (!_cells.TryGetValue(request, out var cell))
            _cells[request] = cell = Add(request);
        return cell;
    }

    private Cell Add(Request request)
    {
        if (!_fontFiles.TryGetValue(request.Font, out var file))
            _fontFiles[request.Font] = file = File.ReadAllBytes(request.Font.FilePath);

        var size = float.Exp2(request.SizeStep / StepsPerDoubling);
        var picture = new GlyphPicture(request.Font, file, request.Character, size, request.Swell);
        var place = Reserve(picture.Width, picture.Height);
        var cell = new Cell(place, new Vector2(picture.Width, picture.Height), picture.FromPen, picture.PixelsPerSize);

        // White times its opacity: the grey and the opacity are both the coverage.
        var pixels = Array.ConvertAll(picture.Coverage, coverage => (ushort)(coverage << 8 | coverage));
        Raylib.UpdateTextureRec(_texture, new Rectangle(cell.Place, cell.Size), pixels);
        return cell;
    }

    private Vector2 Reserve(int width, int height)
    {
        if (_x + width > Side)
            BeginRow(_y + _rowHeight);

        if (_y + height > Side)
        {
            BeginRow(0);
            _hasStartedOver = true;
            _cells.Clear();
        }

        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return new Vector2(_x - width, _y);
    }

    private void BeginRow(int top)
    {
        _x = 0;
        _y = top;
        _rowHeight = 0;
    }

    private readonly record struct Request(Font Font, char Character, int SizeStep, float Swell);

    /// <summary>In the atlas's pixels, with y pointing down.</summary>
    private readonly record struct Cell(Vector2 Place, Vector2 Size, Vector2 FromPen, float PixelsPerSize);
}
