using System.Buffers.Binary;

namespace Cloudstep.Engine.Audio;

/// <summary>
/// The packets at the start of an Ogg stream, put together from its pages. Every length is held to what the file has left,
/// so no page can make it read past its end or keep more than the file holds.
/// </summary>
internal sealed class OggPages(Stream file)
{
    /// <summary>"OggS", version, kind, position, serial number, page number, checksum and the count of segments.</summary>
    public const int HeaderLength = 27;

    public const int PositionAt = 6;

    private const int SegmentCountAt = 26;

    /// <summary>A segment this long goes on in the next one; any shorter ends its packet.</summary>
    private const int FullSegment = 255;

    private readonly Queue<int> _segments = [];

    /// <summary>The next packet whole, however many pages it spans.</summary>
    public byte[] ReadPacket()
    {
        using var packet = new MemoryStream();
        while (true)
        {
            if (_segments.Count == 0)
                ReadPageHeader();

            var length = _segments.Dequeue();
            var start = packet.Length;
            packet.SetLength(start + length);
            file.ReadExactly(packet.GetBuffer().AsSpan((int)start, length));
            if (length < FullSegment)
                return packet.ToArray();
        }
    }

    /// <summary>Whether a page ends the file exactly, as the last one does, from its header on.</summary>
    public static bool EndsAt(ReadOnlySpan<byte> page)
    {
        if (page.Length < HeaderLength || !page.StartsWith("OggS"u8) || page[4] != 0)
            return false;

        var segments = page[SegmentCountAt];
        if (page.Length < HeaderLength + segments)
            return false;

        var body = 0;
        foreach (var segment in page.Slice(HeaderLength, segments))
            body += segment;
        return page.Length == HeaderLength + segments + body;
    }

    public static long PositionOf(ReadOnlySpan<byte> page) => BinaryPrimitives.ReadInt64LittleEndian(page[PositionAt..]);

    private void ReadPageHeader()
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        if (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength
            || !header.StartsWith("OggS"u8) || header[4] != 0)
        {
            throw new InvalidDataException("it is not an Ogg Vorbis file: a page is missing or damaged");
        }

        Span<byte> lengths = stackalloc byte[header[SegmentCountAt]];
        file.ReadExactly(lengths);
        var body = 0;
        foreach (var length in lengths)
        {
            _segments.Enqueue(length);
            body += length;
        }

        if (body > file.Length - file.Position)
            throw new InvalidDataException("a page says it holds more than the file has left");
    }
}
