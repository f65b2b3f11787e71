using System.Buffers;
using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>One sheet on its way from its file to the graphics card, a strip at a time.</summary>
internal sealed class LoadedSheet(SpriteSheet sheet)
{
    /// <summary>About a millisecond's work.</summary>
    private const int PixelsPerStrip = 1 << 18;

    private PngRows? _rows;
    private Texture2D _texture;
    private int _rowsRead;

    public SpriteSheet Sheet => sheet;

    public bool IsWhole { get; private set; }

    /// <summary>Reads whatever is left, and returns the texture.</summary>
    public uint Finish()
    {
        while (!IsWhole)
            ReadStrip();
        return _texture.Id;
    }

    public void ReadStrip()
    {
        try
        {
            if (_rows is null)
            {
                _rows = new PngRows(sheet.FilePath);
                _texture = Textures.Create(_rows.Width, _rows.Height, PixelFormat.UncompressedR8G8B8A8);
            }

            UploadStrip(_rows);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new FatalException($"The picture {sheet.FilePath} cannot be read. {exception.Message}");
        }

        IsWhole = _rowsRead == _rows.Height;
        if (IsWhole)
            CloseFile();
    }

    public void Unload()
    {
        CloseFile();
        Raylib.UnloadTexture(_texture);
    }

    private void UploadStrip(PngRows rows)
    {
        var strip = ArrayPool<uint>.Shared.Rent(PixelsPerStrip);
        var count = Math.Min(PixelsPerStrip / rows.Width, rows.Height - _rowsRead);
        for (var row = 0; row < count; row++)
            rows.Read(strip.AsSpan(row * rows.Width, rows.Width));

        Raylib.UpdateTextureRec(_texture, new Rectangle(0, _rowsRead, rows.Width, count), strip);
        _rowsRead += count;
        ArrayPool<uint>.Shared.Return(strip);
    }

    private void CloseFile()
    {
        _rows?.Dispose();
        _rows = null;
    }
}
