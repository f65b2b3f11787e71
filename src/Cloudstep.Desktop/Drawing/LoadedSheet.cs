using System.Buffers;
using System.Collections.Concurrent;
using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// One sheet on its way from its file to the graphics card, a strip at a time. Strips can be read ahead on another thread;
/// only the window's thread puts them on the card.
/// </summary>
internal sealed class LoadedSheet(SpriteSheet sheet)
{
    /// <summary>About a millisecond's work.</summary>
    private const int PixelsPerStrip = 1 << 18;

    private PngRows? _rows;
    private int _rowsDecoded;
    private Texture2D _texture;
    private int _rowsRead;
    private BlockingCollection<Strip>? _ahead;
    private Task? _reading;

    public SpriteSheet Sheet => sheet;

    public bool IsWhole { get; private set; }

    /// <summary>
    /// Begins to read strips on another thread, keeping at most the given number of them waiting for the window's thread.
    /// Nothing of the window's is touched, so it may be called before there is a window.
    /// </summary>
    public void ReadAhead(int strips)
    {
        if (_ahead is not null || IsWhole)
            return;

        var ahead = _ahead = new BlockingCollection<Strip>(strips);
        _reading = Task.Run(() =>
        {
            try
            {
                do
                    ahead.Add(DecodeStrip());
                while (_rowsDecoded < _rows!.Height);
            }
            finally
            {
                ahead.CompleteAdding();
            }
        });
    }

    /// <summary>Reads whatever is left, and returns the texture.</summary>
    public uint Finish()
    {
        while (!IsWhole)
            ReadStrip();
        return _texture.Id;
    }

    /// <summary>Reads the next strip, or waits for it if it is being read ahead, and puts it on the card.</summary>
    public void ReadStrip()
    {
        if (_ahead is null)
            UploadStrip(DecodeStrip());
        else if (_ahead.TryTake(out var strip, Timeout.Infinite))
            UploadStrip(strip);
        else
            Fail();
    }

    /// <summary>Puts on the card the strips that have been read ahead meanwhile.</summary>
    public void Stream()
    {
        while (!IsWhole && _ahead is not null)
        {
            if (_ahead.TryTake(out var strip))
                UploadStrip(strip);
            else if (_ahead.IsCompleted)
                Fail();
            else
                return;
        }
    }

    public void Unload()
    {
        CloseFile();
        Raylib.UnloadTexture(_texture);
    }

    /// <summary>Touches nothing of the window's, so any thread may do it.</summary>
    private Strip DecodeStrip()
    {
        try
        {
            _rows ??= new PngRows(sheet.FilePath);
            var strip = new Strip(ArrayPool<uint>.Shared.Rent(PixelsPerStrip),
                Math.Min(PixelsPerStrip / _rows.Width, _rows.Height - _rowsDecoded));
            for (var row = 0; row < strip.Height; row++)
                _rows.Read(strip.Pixels.AsSpan(row * _rows.Width, _rows.Width));
            _rowsDecoded += strip.Height;
            return strip;
        }
        // Whatever a damaged file makes the decoder meet ends the game in one sentence: a sheet that never became whole
        // would leave the game waiting for it for ever.
        catch (Exception exception) when (exception is not FatalException)
        {
            throw new FatalException($"The picture {sheet.FilePath} cannot be read: {exception.Message}");
        }
    }

    private void UploadStrip(Strip strip)
    {
        var rows = _rows!;
        if (_rowsRead == 0)
            _texture = Textures.Create(rows.Width, rows.Height, PixelFormat.UncompressedR8G8B8A8);

        Raylib.UpdateTextureRec(_texture, new Rectangle(0, _rowsRead, rows.Width, strip.Height), strip.Pixels);
        ArrayPool<uint>.Shared.Return(strip.Pixels);

        _rowsRead += strip.Height;
        IsWhole = _rowsRead == rows.Height;
        if (IsWhole)
            CloseFile();
    }

    /// <summary>The thread that read ahead has stopped short: with the reason that it met.</summary>
    private void Fail()
    {
        _reading!.GetAwaiter().GetResult();
        throw new InvalidOperationException($"The picture {sheet.FilePath} ended early.");
    }

    private void CloseFile()
    {
        _rows?.Dispose();
        _rows = null;
    }

    private readonly record struct Strip(uint[] Pixels, int Height);
}
