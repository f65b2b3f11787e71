using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>One sheet on its way from its file, through a background thread, to the graphics card.</summary>
internal sealed class LoadedSheet(SpriteSheet sheet)
{
    private readonly Task<Image> _decoding = Task.Run(() => Decode(sheet.FilePath));
    private Texture2D? _texture;

    public SpriteSheet Sheet => sheet;

    /// <summary>Waits for the decoding if it has to.</summary>
    public Texture2D Texture => _texture ??= Upload();

    /// <summary>False while the sheet is still being decoded.</summary>
    public bool TryUpload()
    {
        if (_decoding.IsCompleted)
            _texture ??= Upload();
        return _texture is not null;
    }

    public void Unload()
    {
        if (_texture is { } texture)
            Raylib.UnloadTexture(texture);
        else
            _decoding.ContinueWith(decoded => Raylib.UnloadImage(decoded.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private static unsafe Image Decode(string file)
    {
        var image = Raylib.LoadImage(file);
        if (!Raylib.IsImageValid(image))
            throw new FatalException($"The picture {file} cannot be read.");

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        foreach (ref var pixel in new Span<Raylib_cs.Color>(image.Data, image.Width * image.Height))
        {
            if (pixel.A < byte.MaxValue)
                (pixel.R, pixel.G, pixel.B) = (Times(pixel.R, pixel.A), Times(pixel.G, pixel.A), Times(pixel.B, pixel.A));
        }

        return image;

        static byte Times(byte channel, byte opacity) => (byte)((channel * opacity + byte.MaxValue / 2) / byte.MaxValue);
    }

    private Texture2D Upload()
    {
        var image = _decoding.GetAwaiter().GetResult();
        var texture = Textures.Upload(image);
        Raylib.UnloadImage(image);
        return texture;
    }
}
