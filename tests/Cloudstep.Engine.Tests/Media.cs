using System.Buffers.Binary;
using System.Text;

namespace Cloudstep.Engine.Tests;

/// <summary>The least that the engine takes for pictures and sounds.</summary>
public static class Media
{
    /// <summary>Two sprites of one unit square, an animation of them, and a sound of half a second.</summary>
    public static (string, string)[] Files =>
    [
        ("sprites/art.png", Png(400, 200)),
        ("sprites/art.yaml", """
            size: [400, 200]
            sprites:
              tile_0: {rect: [0, 0, 200, 200], pivot: [100, 100]}
              tile_1: {rect: [200, 0, 200, 200], pivot: [100, 100]}
            """),
        ("animations/figure.yaml", """
            clips:
              run: {frames: art/tile, fps: 10, loop: true}
              jump: {frames: art/tile, fps: 10}
              death: {frames: art/tile, fps: 10, stay: true}
              idle: {frames: art/tile, fps: 10, loop: true}
            """),
        ("sounds/beep.ogg", Ogg(sampleRate: 100, samples: 50)),
        ("templates/Eye.yaml", "{tag: MainCamera, Camera: {}}"),
    ];

    /// <summary>As far as the engine reads a picture: its header.</summary>
    public static string Png(int width, int height)
    {
        var bytes = new byte[PngHeader.Length];
        bytes[0] = 0x89;
        "PNG\r\n\u001A\n\0\0\0\rIHDR"u8.CopyTo(bytes.AsSpan(1));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        (bytes[24], bytes[25]) = (8, 6);
        return Encoding.Latin1.GetString(bytes);
    }

    private static string Ogg(int sampleRate, long samples)
    {
        var bytes = new byte[64];
        "OggS"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(6), samples);
        "\u0001vorbis"u8.CopyTo(bytes.AsSpan(28));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), sampleRate);
        return Encoding.ASCII.GetString(bytes);
    }
}
