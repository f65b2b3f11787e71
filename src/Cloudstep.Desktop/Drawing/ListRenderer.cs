using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>Turns a draw list into pixels: one upload of all its corners, then one draw call for each batch.</summary>
internal sealed class ListRenderer
{
    private readonly SheetCache _sheets;
    private readonly GlyphAtlas _glyphs = new();
    private readonly QuadBuffer _quads = new();
    private readonly SpriteShader _shader = new();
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
        _sheets.Prepare(list.Batches);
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
