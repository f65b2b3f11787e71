using System.Buffers.Binary;

namespace Cloudstep.Engine.Audio;

/// <summary>
/// Reads the three packets that begin a Vorbis stream before any decoder sees them: every length and count is held to the
/// bytes that its packet has left, so a damaged file is refused here instead of making the decoder read or keep what is not
/// there.
/// </summary>
internal static class VorbisHeaders
{
    private const int IdentificationLength = 30;
    private const int ChannelsAt = 11;
    private const int RateAt = 12;
    private const int BlockSizesAt = 28;
    private const int FramingAt = 29;
    private const int SmallestBlock = 6;
    private const int LargestBlock = 13;
    private const int Identification = 1;
    private const int Comment = 3;
    private const int Setup = 5;

    /// <summary>A packet's kind and "vorbis".</summary>
    private const int MarkLength = 7;

    private const uint CodebookSync = 0x564342;

    /// <summary>The least a codebook takes: its sync, dimensions, entries, two flags, one length and its lookup kind.</summary>
    private const int SmallestCodebookBits = 24 + 16 + 24 + 1 + 1 + 5 + 4;

    /// <returns>The sample rate.</returns>
    public static int Read(Stream file)
    {
        var pages = new OggPages(file);
        var rate = ReadIdentification(pages.ReadPacket());
        ReadComment(pages.ReadPacket());
        ReadSetup(pages.ReadPacket());
        return rate;
    }

    private static int ReadIdentification(ReadOnlySpan<byte> packet)
    {
        Expect(packet, Identification, "identification");
        if (packet.Length != IdentificationLength)
            throw new InvalidDataException("its identification header is damaged");

        int small = packet[BlockSizesAt] & 0xF, large = packet[BlockSizesAt] >> 4;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(packet[RateAt..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(packet[MarkLength..]) != 0 || packet[ChannelsAt] == 0 || rate <= 0
            || small < SmallestBlock || large > LargestBlock || small > large || (packet[FramingAt] & 1) == 0)
        {
            throw new InvalidDataException("its identification header is damaged");
        }

        return rate;
    }

    /// <summary>The maker's name and the comments, each a length and as many bytes.</summary>
    private static void ReadComment(ReadOnlySpan<byte> packet)
    {
        Expect(packet, Comment, "comment");
        var left = packet[MarkLength..];
        left = left[Text(ref left, "the maker's name")..];
        var count = Length(ref left, "the count of comments");
        if (count > left.Length / sizeof(uint))
            throw new InvalidDataException($"its comment header counts {count} comments in {Bytes(left.Length)}");

        for (var i = 0; i < count; i++)
            left = left[Text(ref left, "a comment")..];
        if (left.IsEmpty || (left[0] & 1) == 0)
            throw new InvalidDataException("its comment header is damaged");
    }

    /// <summary>The codebooks, whose counts are the ones that a decoder makes room for.</summary>
    private static void ReadSetup(ReadOnlySpan<byte> packet)
    {
        Expect(packet, Setup, "setup");
        var bits = new BitReader(packet[MarkLength..]);
        var codebooks = bits.Read(8) + 1;
        if (codebooks * SmallestCodebookBits > bits.Left)
            throw new InvalidDataException($"its setup counts {codebooks} codebooks in {Bytes(bits.Left / 8)}");

        for (var i = 0; i < codebooks; i++)
            ReadCodebook(ref bits);
    }

    private static void ReadCodebook(ref BitReader bits)
    {
        if (bits.Read(24) != CodebookSync)
            throw new InvalidDataException("its setup holds a damaged codebook");

        var dimensions = bits.Read(16);
        var entries = bits.Read(24);
        if (bits.Read(1) == 1)
        {
            // Ordered: runs of entries of one length each.
            bits.Skip(5);
            for (uint entry = 0; entry < entries;)
            {
                entry += bits.Read(BitsFor(entries - entry));
                if (entry > entries)
                    throw new InvalidDataException("its setup holds a codebook of more lengths than entries");
            }
        }
        else
        {
            var sparse = bits.Read(1) == 1;
            if (entries * (sparse ? 1L : 5L) > bits.Left)
                throw new InvalidDataException($"its setup holds a codebook of {entries} entries in {Bytes(bits.Left / 8)}");

            for (var entry = 0; entry < entries; entry++)
            {
                if (!sparse || bits.Read(1) == 1)
                    bits.Skip(5);
            }
        }

        var lookup = bits.Read(4);
        if (lookup == 0)
            return;
        if (lookup > 2)
            throw new InvalidDataException("its setup holds a codebook of an unknown kind");

        bits.Skip(32 + 32);
        var valueBits = bits.Read(4) + 1;
        bits.Skip(1);
        var values = lookup == 1 ? RootOf(entries, dimensions) : (long)entries * dimensions;
        if (values * valueBits > bits.Left)
            throw new InvalidDataException($"its setup holds a codebook of {values} values in {Bytes(bits.Left / 8)}");
        bits.Skip(values * valueBits);
    }

    /// <summary>The largest whole number whose power of <paramref name="dimensions"/> is no more than the entries.</summary>
    private static long RootOf(uint entries, uint dimensions)
    {
        if (dimensions == 0)
            return 0;

        var root = (long)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (root > 0 && Math.Pow(root, dimensions) > entries)
            root--;
        while (Math.Pow(root + 1, dimensions) <= entries)
            root++;
        return root;
    }

    private static int BitsFor(uint value) => 32 - (int)uint.LeadingZeroCount(value);

    private static void Expect(ReadOnlySpan<byte> packet, int kind, string name)
    {
        if (packet.Length < MarkLength || packet[0] != kind || !packet[1..MarkLength].SequenceEqual("vorbis"u8))
            throw new InvalidDataException($"it is not an Ogg Vorbis file: its {name} header is missing");
    }

    /// <summary>A length and as many bytes: the length, once it fits in what is left.</summary>
    private static int Text(ref ReadOnlySpan<byte> left, string what)
    {
        var length = Length(ref left, what);
        return length <= left.Length
            ? (int)length
            : throw new InvalidDataException($"its comment header gives {what} {Bytes(length)}, of {Bytes(left.Length)} left");
    }

    private static string Bytes(long count) => count == 1 ? "1 byte" : $"{count} bytes";

    private static uint Length(ref ReadOnlySpan<byte> left, string what)
    {
        if (left.Length < sizeof(uint))
            throw new InvalidDataException($"its comment header ends before {what}");

        var length = BinaryPrimitives.ReadUInt32LittleEndian(left);
        left = left[sizeof(uint)..];
        return length;
    }
}
