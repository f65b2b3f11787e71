namespace Cloudstep.Engine.Audio;

/// <summary>An Ogg Vorbis file. The engine knows only how long it is; the host decodes it.</summary>
public sealed class AudioClip : Asset
{
    private const int LongestPage = 65307;

    private AudioClip(string filePath, double length)
    {
        FilePath = filePath;
        Length = length;
    }

    public string FilePath { get; }

    /// <summary>In seconds.</summary>
    public double Length { get; }

    /// <summary>
    /// The first pages hold the sample rate, and the last one the count of samples. The headers are read whole and held to
    /// what the file holds, so that a damaged file is refused here, before the host's decoder sees it.
    /// </summary>
    /// <param name="filePath">Where the host finds the file.</param>
    /// <param name="file">The file, to read.</param>
    internal static AudioClip Read(string filePath, Stream file)
    {
        var rate = VorbisHeaders.Read(file);
        var tail = new byte[Math.Min(file.Length, LongestPage)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);

        var lastPage = tail.AsSpan().LastIndexOf("OggS"u8);
        var samples = lastPage < 0 ? -1 : OggPages.PositionOf(tail.AsSpan(lastPage));
        if (!OggPages.EndsAt(tail.AsSpan(Math.Max(lastPage, 0))) || samples is <= 0 or > uint.MaxValue)
            throw new InvalidDataException("its last page is damaged");
        return new AudioClip(filePath, (double)samples / rate);
    }
}
