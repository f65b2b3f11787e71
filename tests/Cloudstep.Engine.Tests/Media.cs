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

    /// <summary>
    /// A sound of one channel as far as the engine reads it: its three headers, the setup a single codebook of two entries,
    /// and a last page that counts the samples. Its text is its bytes, one a character.
    /// </summary>
    /// <param name="damage">Changes the identification, comment and setup packets before they are put in pages.</param>
    public static string Ogg(int sampleRate, long samples, Action<byte[], byte[], byte[]>? damage = null)
    {
        var identification = new byte[30];
        "\u0001vorbis"u8.CopyTo(identification);
        identification[11] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(identification.AsSpan(12), sampleRate);
        (identification[28], identification[29]) = (0xB8, 1);

        var comment = Packet(3, [.. Text("Cloudstep"), 1, 0, 0, 0, .. Text("TITLE=beep"), 1]);

        // The codebook count less one, then the codebook: its sync, one dimension, two entries of five bits' length each,
        // and no lookup.
        var setup = Packet(5, [0, 0x42, 0x43, 0x56, 1, 0, 2, 0, 0, 0b1000_0100, 0b0000_0000, 0]);

        damage?.Invoke(identification, comment, setup);
        byte[] last = [0];
        byte[] file = [.. Page(0, 2, [identification]), .. Page(0, 0, [comment, setup]), .. Page(samples, 4, [last])];
        return Encoding.Latin1.GetString(file);

        static byte[] Packet(byte kind, byte[] body) => [kind, .. "vorbis"u8, .. body];
        static byte[] Text(string text) => [.. BitConverter.GetBytes(text.Length), .. Encoding.ASCII.GetBytes(text)];
    }

    /// <summary>A page of whole packets, each shorter than 255 bytes, without the checksum, which the engine does not read.</summary>
    private static byte[] Page(long position, byte kind, byte[][] packets)
    {
        var header = new byte[27];
        "OggS"u8.CopyTo(header);
        header[5] = kind;
        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(6), position);
        header[26] = (byte)packets.Length;
        return [.. header, .. packets.Select(packet => (byte)packet.Length), .. packets.SelectMany(packet => packet)];
    }
}
