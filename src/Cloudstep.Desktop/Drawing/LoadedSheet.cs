using System.Buffers;
using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>One sheet on its way from its file to the graphics card, a strip at a time.</summary>
internal sealed class LoadedSheet(SpriteSheet sheet)
{
    /// <summary>About a millisecond's work.</summary>
    private const int PixelsPerStrip = 1 << 18;

    private PngRows? _rows;
    private uint[] _strip = [];
    private int _stripHeight;
    private Texture2D _texture;
    private int _rowsRead;

    public SpriteSheet Sheet => sheet;

    public bool IsWhole { get; private set; }

    /// <summary>Reads all that is left of several sheets, decoding them side by side.</summary>
    public static void FinishAll(List<LoadedSheet> sheets)
    {
        while (sheets.FindAll(loaded => !loaded.IsWhole) is { Count: > 0 } unfinished)
        {
            Task.WhenAll(unfinished.Select(loaded => Task.Run(loaded.DecodeStrip))).GetAwaiter().GetResult();
            unfinished.ForEach(loaded => loaded.UploadStrip());
        }
    }

    /// <summary>Reads whatever is left, and returns the texture.</summary>
    public uint Finish()
    {
        while (!IsWhole)
            ReadStrip();
        return _texture.Id;
    }

    public void ReadStrip()
    {
        DecodeStrip();
        UploadStrip();
    }

    public void Unload()
    {
        CloseFile();
        Raylib.UnloadTexture(_texture);
    }

    /// <summary>Touches nothing of the window's, so any thread may do it.</summary>
    private void DecodeStrip()
    {
        try
        {
            _rows ??= new PngRows(sheet.FilePath);
            _strip = ArrayPool<uint>.Shared.Rent(PixelsPerStrip);
            _stripHeight = Math.Min(PixelsPerStrip / _rows.Width, _rows.Height - _rowsRead);
            for (var row = 0; row < _stripHeight; row++)
                _rows.Read(_strip.AsSpan(row * _rows.Width, _rows.Width));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new FatalException($"The picture {sheet.FilePath} cannot be read: {exception.Message}");
        }
    }

    private void UploadStrip()
    {
        var rows = _rows!;
        if (_rowsRead == 0)
            _texture = Textures.Create(rows.Width, rows.Height, PixelFormat.UncompressedR8G8B8A8);

        Raylib.UpdateTextureRec(_texture, new Rectangle(0, _rowsRead, rows.Width, _stripHeight), _strip);
        ArrayPool<uint>.Shared.Return(_strip);
        _strip = [];

        _rowsRead += _stripHeight;
        IsWhole = _rowsRead == rows.Height;
        if (IsWhole)
            CloseFile();
    }

    private void CloseFile()
    {
        _rows?.Dispose();
        _rows = null;
    }
}
