using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// Reads a baked sheet row by row, so that it is never in memory twice and a frame can read a little of it. Takes what
/// <see cref="PngHeader"/> takes; anything else, or a file that ends too soon, is an <see cref="InvalidDataException"/>
/// or an <see cref="EndOfStreamException"/>.
/// </summary>
public sealed class PngRows : IDisposable
{
    private const int SignatureLength = 8;

    /// <summary>The length and the name before a chunk's data. A checksum of one word follows the data.</summary>
    private const int ChunkHeadLength = 2 * sizeof(int);

    private readonly byte[] _file;
    private readonly ZLibStream _rows;

    // Each begins with a clear pixel, which stands in for the neighbour beyond the left edge.
    private uint[] _row;
    private uint[] _above;

    public PngRows(string path)
    {
        using var stream = File.OpenRead(path);
        if (stream.Length > Array.MaxLength)
            throw new InvalidDataException($"It has {stream.Length} bytes, more than can be read at once.");

        // Nothing is made for a picture before its size is known to be one that a graphics card takes.
        Span<byte> header = stackalloc byte[PngHeader.Length];
        (Width, Height) = PngHeader.Read(header[..stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false)]);
        stream.Position = 0;

        _file = ArrayPool<byte>.Shared.Rent((int)stream.Length);
        var bytes = _file.AsSpan(0, (int)stream.Length);
        stream.ReadExactly(bytes);
        (_row, _above) = (new uint[1 + Width], new uint[1 + Width]);
        _rows = new ZLibStream(new MemoryStream(_file, 0, JoinPixelChunks(bytes)), CompressionMode.Decompress);
    }

    /// <summary>What a row's bytes are differences from.</summary>
    private enum Filter { None, Left, Above, Average, Nearest }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The next row from the top, red in the lowest byte, with the colours multiplied by their opacity.</summary>
    public void Read(Span<uint> pixels)
    {
        (_row, _above) = (_above, _row);
        var filter = (Filter)_rows.ReadByte();
        _rows.ReadExactly(MemoryMarshal.AsBytes(_row.AsSpan(1)));
        Unfilter(filter, _row, _above);
        Premultiply(_row.AsSpan(1), pixels);
    }

    public void Dispose()
    {
        _rows.Dispose();
        ArrayPool<byte>.Shared.Return(_file);
    }

    private static int Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    /// <summary>Moves the compressed pixels together at the beginning, and returns their length.</summary>
    private static int JoinPixelChunks(Span<byte> file)
    {
        var joined = 0;
        for (var rest = file[SignatureLength..]; rest.Length >= ChunkHeadLength;)
        {
            var length = Word(rest);
            if (length < 0 || length > rest.Length - ChunkHeadLength - sizeof(int))
                throw new InvalidDataException("It is cut short.");

            if (rest[sizeof(int)..].StartsWith("IDAT"u8))
            {
                rest.Slice(ChunkHeadLength, length).CopyTo(file[joined..]);
                joined += length;
            }

            rest = rest[(ChunkHeadLength + length + sizeof(int))..];
        }

        return joined;
    }

    private static void Unfilter(Filter filter, Span<uint> row, ReadOnlySpan<uint> above)
    {
        for (var x = 1; x < row.Length; x++)
        {
            var guess = filter switch
            {
                Filter.None => 0u,
                Filter.Left => row[x - 1],
                Filter.Above => above[x],
                Filter.Average => Pack((Channels(row[x - 1]) + Channels(above[x])) >> 1),
                Filter.Nearest => Nearest(row[x - 1], above[x], above[x - 1]),
                _ => throw new InvalidDataException("A row has an unknown filter."),
            };
            row[x] = (Bytes(row[x]) + Bytes(guess)).AsUInt32().ToScalar();
        }
    }

    /// <summary>For each channel, the neighbour that is nearest to left + above - corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Nearest(uint left, uint above, uint corner)
    {
        // Most of a sheet is flat colour.
        if (left == corner)
            return above;

        var (a, b, c) = (Channels(left), Channels(above), Channels(corner));
        var (offA, offB, offC) = (Vector128.Abs(b - c), Vector128.Abs(a - c), Vector128.Abs(a + b - c - c));
        var other = Vector128.ConditionalSelect(Vector128.LessThanOrEqual(offB, offC), b, c);
        return Pack(Vector128.ConditionalSelect(Vector128.LessThanOrEqual(offA, Vector128.Min(offB, offC)), a, other));
    }

    private static void Premultiply(ReadOnlySpan<uint> row, Span<uint> pixels)
    {
        row.CopyTo(pixels);
        foreach (ref var pixel in MemoryMarshal.Cast<uint, Raylib_cs.Color>(pixels))
        {
            if (pixel.A == 0)
                pixel = default;
            else if (pixel.A < byte.MaxValue)
                (pixel.R, pixel.G, pixel.B) = (Times(pixel.R, pixel.A), Times(pixel.G, pixel.A), Times(pixel.B, pixel.A));
        }

        static byte Times(byte channel, byte opacity) => (byte)((channel * opacity + byte.MaxValue / 2) / byte.MaxValue);
    }

    private static Vector128<byte> Bytes(uint pixel) => Vector128.CreateScalar(pixel).AsByte();

    private static Vector128<short> Channels(uint pixel) => Vector128.WidenLower(Bytes(pixel)).AsInt16();

    private static uint Pack(Vector128<short> channels) => Vector128.Narrow(channels, channels).AsUInt32().ToScalar();
}
