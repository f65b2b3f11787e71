namespace Cloudstep.Engine.Audio;

/// <summary>Reads a packet bit by bit, lowest bit first, as Vorbis packs its setup.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> _bytes = bytes;
    private long _at;

    public readonly long Left => (8L * _bytes.Length) - _at;

    /// <summary>Up to 32 bits as one number.</summary>
    public uint Read(int bits)
    {
        if (bits > Left)
            throw new InvalidDataException("its setup ends in the middle of a codebook");

        uint value = 0;
        for (var i = 0; i < bits; i++, _at++)
            value |= (uint)((_bytes[(int)(_at >> 3)] >> (int)(_at & 7)) & 1) << i;
        return value;
    }

    public void Skip(long bits) =>
        _at += bits <= Left ? bits : throw new InvalidDataException("its setup ends in the middle of a codebook");
}
