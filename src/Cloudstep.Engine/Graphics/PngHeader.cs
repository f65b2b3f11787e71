using System.Buffers.Binary;

namespace Cloudstep.Engine.Graphics;

/// <summary>
/// The size that a baked sheet's file says it has, read before anything is made for it. Knows only what the bake writes:
/// 8-bit RGBA, not interlaced. Anything else is an <see cref="InvalidDataException"/>.
/// </summary>
public static class PngHeader
{
    /// <summary>The signature, then the header chunk's length, name and data up to the interlace byte.</summary>
    public const int Length = 8 + 8 + 13;

    /// <summary>On either side: the common limit of graphics cards. A sheet's pixels then also fit an array.</summary>
    public const int MostPixels = 16_384;

    private static ReadOnlySpan<byte> Start => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13];

    public static (int Width, int Height) Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < Length || !file.StartsWith(Start) || !file[12..].StartsWith("IHDR"u8))
            throw new InvalidDataException("It is not a PNG picture.");

        // Bit depth 8, colour type 6, compression 0, filter 0, interlace 0.
        if (file[24..Length] is not [8, 6, 0, 0, 0])
            throw new InvalidDataException("It is not a plain 8-bit RGBA picture.");

        return (Side(file[16..], "wide"), Side(file[20..], "tall"));
    }

    public static (int Width, int Height) Read(Stream file)
    {
        Span<byte> header = stackalloc byte[Length];
        return Read(header[..file.ReadAtLeast(header, Length, throwOnEndOfStream: false)]);
    }

    private static int Side(ReadOnlySpan<byte> bytes, string way)
    {
        var pixels = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        return pixels is > 0 and <= MostPixels
            ? (int)pixels
            : throw new InvalidDataException($"It is {pixels} pixels {way}; a sheet may be 1 to {MostPixels}.");
    }
}
