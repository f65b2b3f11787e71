using Cloudstep.Desktop;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Cloudstep.Tools.Bench;

/// <summary>The yardstick: four half-clear pictures, each as large as the window, drawn by the window library alone.</summary>
internal sealed class BareLoop
{
    private const int Layers = 4;

    private readonly Texture2D _layer;

    /// <summary>Needs the window to be open.</summary>
    public BareLoop()
    {
        var size = GameWindow.UsualSize;
        var image = Raylib.GenImageGradientLinear(
            (int)size.X, (int)size.Y, 0, Raylib.Fade(Color.SkyBlue, 0.5f), Raylib.Fade(Color.Beige, 0.5f));
        _layer = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(_layer, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
    }

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        for (var i = 0; i < Layers; i++)
            Raylib.DrawTexture(_layer, 0, 0, Color.White);
        Raylib.EndDrawing();
    }
}
