using System.Buffers.Binary;

namespace Cloudstep.Engine.Graphics;

/// <summary>
/// A TrueType font. The engine reads the widths of its characters to lay text out; the host draws their shapes.
/// </summary>
public sealed class Font : Asset
{
    private const ushort SegmentedMap = 4;

    private readonly Dictionary<char, float> _advances = [];

    private Font(string filePath) => FilePath = filePath;

    public string FilePath { get; }

    /// <summary>The height from the lowest descender to the highest ascender, in font sizes.</summary>
    public float LineHeight { get; private init; }

    /// <summary>The part of <see cref="LineHeight"/> that lies above the baseline.</summary>
    public float Ascent { get; private init; }

    public bool Has(char character) => _advances.ContainsKey(character);

    /// <summary>How far the pen moves, in font sizes; 0 for a character that the font lacks.</summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character);

    internal static Font Read(string filePath)
    {
        var data = File.ReadAllBytes(filePath);
        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
        int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
        int Table(ReadOnlySpan<byte> tag)
        {
            for (var entry = 12; entry < 12 + 16 * Word(4); entry += 16)
            {
                if (data.AsSpan(entry).StartsWith(tag))
                    return Long(entry + 8);
            }

            throw new InvalidDataException("it is not a TrueType font");
        }

        var (header, widths, maps) = (Table("hhea"u8), Table("hmtx"u8), Table("cmap"u8));
        var unitsPerSize = (float)Word(Table("head"u8) + 18);
        var lastWidth = Word(header + 34) - 1;
        var (ascent, descent) = ((short)Word(header + 4) / unitsPerSize, (short)Word(header + 6) / unitsPerSize);
        var font = new Font(filePath) { Ascent = ascent, LineHeight = ascent - descent };

        // The character map is four parallel arrays with one entry for each run of consecutive characters.
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i))
            .First(at => Word(at) == SegmentedMap);
        var arraySize = Word(map + 6);
        for (var end = map + 14; end < map + 14 + arraySize; end += 2)
        {
            var (start, shift, offset) = (end + 2 + arraySize, end + 2 + 2 * arraySize, end + 2 + 3 * arraySize);
            for (var code = Word(start); code <= Word(end) && code != char.MaxValue; code++)
            {
                var glyph = Word(offset) == 0 ? code : Word(offset + Word(offset) + 2 * (code - Word(start)));
                var entry = Math.Min((ushort)(glyph + Word(shift)), lastWidth);
                if (glyph != 0)
                    font._advances[(char)code] = Word(widths + 4 * entry) / unitsPerSize;
            }
        }

        return font;
    }
}
