using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

internal static class Textures
{
    /// <summary>Makes room on the graphics card for pixels that are yet to be written, and will be sampled smoothly.</summary>
    public static Texture2D Create(int width, int height, PixelFormat format)
    {
        var texture = Raylib.LoadTextureFromImage(new Image { Width = width, Height = height, Mipmaps = 1, Format = format });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
