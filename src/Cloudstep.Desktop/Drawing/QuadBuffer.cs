/*
 * Keeps quads in one growing vertex buffer and draws each as two triangles through an index buffer
 * filled in advance. Upload overwrites the corners from the start, making larger buffers first
 * when they don't fit, and leaves the vertex array bound. Draw relies on that binding, so it
 * follows Upload. Positions and counts are in corners, in multiples of four.
 */
using System.Numerics;
using Raylib_cs;

namespace Cloudstep.Desktop.Drawing;

/// <summary>A frame's corners on the graphics card.</summary>
internal sealed unsafe class QuadBuffer
{
    public const int Corners = 4;

    private const int IndicesPerQuad = 6;
    private const int FirstCapacity = 16384;

    private readonly uint _layout = Rlgl.LoadVertexArray();
    private uint _corners;
    private uint _indices;
    private int _capacity;

    public QuadBuffer() => Allocate(FirstCapacity);

    /// <summary>Draws a run of the uploaded corners.</summary>
    public static void Draw(int first, int count) => Gl.DrawElements(
        Gl.Triangles, count / Corners * IndicesPerQuad, Gl.UnsignedInt, first / Corners * IndicesPerQuad * sizeof(uint));

    /// <summary>The glyphs' corners go after the sprites'.</summary>
    public void Upload(ReadOnlySpan<Vertex> sprites, ReadOnlySpan<Vertex> glyphs)
    {
        // Allocate drops the old corners, which costs nothing here because both runs are written
        // afresh below.
        if (sprites.Length + glyphs.Length > _capacity)
            Allocate(2 * (sprites.Length + glyphs.Length));

        Rlgl.EnableVertexArray(_layout);
        Write(sprites, 0);
        Write(glyphs, sprites.Length);
    }

    private void Write(ReadOnlySpan<Vertex> corners, int first)
    {
        fixed (Vertex* data = corners)
            Rlgl.UpdateVertexBuffer(_corners, data, corners.Length * sizeof(Vertex), first * sizeof(Vertex));
    }

    private void Allocate(int capacity)
    {
        _capacity = capacity;
        // Must be bound first: the vertex array records the attributes and the index buffer loaded
        // below.
        Rlgl.EnableVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_corners);
        Rlgl.UnloadVertexBuffer(_indices);

        _corners = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        Describe(0, 2, Gl.Float, 0);
        Describe(1, 2, Gl.Float, sizeof(Vector2));
        Describe(2, 4, Gl.UnsignedByte, 2 * sizeof(Vector2));

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[capacity / Corners * IndicesPerQuad];
        // Index 7 is the second of quad 1: 7 / 6 * 4 + twoTriangles[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * Corners + twoTriangles[i % IndicesPerQuad];
        fixed (int* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(uint), false);
    }

    private static void Describe(uint location, int parts, int type, int offset)
    {
        // Refers to the vertex buffer bound last, so the corners' buffer is loaded before this.
        // Bytes are scaled from 0–255 to 0–1.
        Rlgl.SetVertexAttribute(location, parts, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
