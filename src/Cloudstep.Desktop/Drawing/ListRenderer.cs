using System.Numerics;
using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>Turns a draw list into pixels: one upload of all its corners, then one draw call for each batch.</summary>
internal sealed class ListRenderer
{
    private readonly SheetCache _sheets;
    private readonly GlyphAtlas _glyphs = new();
    private readonly QuadBuffer _quads = new();
    private readonly SpriteShader _shader = new();
    private readonly Queue<ShaderFeatures> _unrehearsed = new(SpriteShader.Usual);
    private Stencil _stencil;

    public ListRenderer(SheetCache sheets)
    {
        _sheets = sheets;
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
    }

    /// <param name="list">What to draw.</param>
    /// <param name="view">Where in the window, in pixels from its lower left corner.</param>
    /// <param name="time">Game time, which moves the shader's stripes.</param>
    public void Draw(DrawList list, Rect view, double time)
    {
        _quads.Upload(list.Vertices, _glyphs.ToQuads(list));
        _shader.BeginFrame(view.Size, time);
        Rlgl.Viewport((int)view.Min.X, (int)view.Min.Y, (int)view.Width, (int)view.Height);
        Clear(list.Batches);

        foreach (var batch in list.Batches)
        {
            Use(batch.Stencil);
            _shader.Use(batch);
            if (batch.Sheet is { } sheet)
            {
                Rlgl.EnableTexture(_sheets.TextureOf(sheet));
                QuadBuffer.Draw(batch.First, batch.Count);
            }
            else
            {
                Rlgl.EnableTexture(_glyphs.Texture);
                QuadBuffer.Draw(list.Vertices.Length + batch.First * QuadBuffer.Corners, batch.Count * QuadBuffer.Corners);
            }
        }

        Use(default);
    }

    /// <summary>
    /// Draws a clear speck with the next of the usual shaders; false when none is left. A driver finishes compiling a shader
    /// only when something is drawn with it, which would otherwise stall the frame of the first hit.
    /// </summary>
    public bool Rehearse()
    {
        if (!_unrehearsed.TryDequeue(out var features))
            return false;

        // Shaped like a sheet, since some drivers compile anew for sides that are powers of two.
        var texture = Textures.Create(3, 3, PixelFormat.UncompressedR8G8B8A8);
        Vector2[] corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        _quads.Upload(Array.ConvertAll(corners, corner => new Vertex(corner, corner, Color: 0)), []);
        _shader.Use(features);
        Rlgl.EnableTexture(texture.Id);
        QuadBuffer.Draw(0, corners.Length);
        Raylib.UnloadTexture(texture);
        return true;
    }

    private static void Clear(ReadOnlySpan<DrawBatch> batches)
    {
        var buffers = Gl.ColorBuffer;
        foreach (var batch in batches)
        {
            if (batch.Stencil != default)
                buffers |= Gl.StencilBuffer;
        }

        Gl.StencilMask(byte.MaxValue);
        Gl.Clear(buffers);
    }

    private void Use(Stencil stencil)
    {
        if (stencil == _stencil)
            return;

        _stencil = stencil;
        var shows = !stencil.HidesColor;
        Rlgl.ColorMask(shows, shows, shows, shows);
        if (stencil == default)
        {
            Gl.Disable(Gl.StencilTest);
            return;
        }

        var test = stencil.Test switch
        {
            StencilTest.Equal => Gl.Equal,
            StencilTest.NotEqual => Gl.NotEqual,
            _ => Gl.Always,
        };
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(test, stencil.Reference, stencil.ReadMask);
        Gl.StencilMask(stencil.WriteMask);
    }
}
