using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

internal static class Textures
{
    /// <summary>Puts an image on the graphics card, to be sampled smoothly.</summary>
    public static Texture2D Upload(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A square whose pixels are yet to be written.</summary>
    public static Texture2D UploadBlank(int side, PixelFormat format) =>
        Upload(new Image { Width = side, Height = side, Mipmaps = 1, Format = format });
}
