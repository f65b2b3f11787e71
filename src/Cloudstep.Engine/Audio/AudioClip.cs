using System.Buffers.Binary;

namespace Cloudstep.Engine.Audio;

/// <summary>An Ogg Vorbis file. The engine knows only how long it is; the host decodes it.</summary>
public sealed class AudioClip : Asset
{
    private const int LongestPage = 65307;
    private const int PagePositionOffset = 6;
    private const int HeaderLength = 64;
    private const int SampleRateOffset = 12;

    private AudioClip(string filePath, double length)
    {
        FilePath = filePath;
        Length = length;
    }

    public string FilePath { get; }

    /// <summary>In seconds.</summary>
    public double Length { get; }

    /// <summary>The first page holds the sample rate, and the last one the count of samples.</summary>
    internal static AudioClip Read(string filePath)
    {
        using var file = File.OpenHandle(filePath);
        var size = RandomAccess.GetLength(file);
        var head = new byte[HeaderLength];
        var tail = new byte[Math.Min(size, LongestPage)];
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        var header = head.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = tail.AsSpan().LastIndexOf("OggS"u8);
        if (header < 0 || lastPage < 0 || lastPage + PagePositionOffset + sizeof(long) > tail.Length)
            throw new InvalidDataException("it is not an Ogg Vorbis file");

        var rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(header + SampleRateOffset));
        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + PagePositionOffset));
        return new AudioClip(filePath, (double)samples / rate);
    }
}
