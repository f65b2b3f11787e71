using System.Buffers.Binary;

namespace Cloudstep.Engine.Graphics;

/// <summary>
/// A TrueType font. The engine reads the widths of its characters to lay text out; the host draws their shapes.
/// </summary>
public sealed class Font : Asset
{
    private const ushort SegmentedMap = 4;

    // Places in bytes: in the file's directory of tables, then in "head", in "hhea" and in the character map.
    private const int TableCountAt = 4;
    private const int DirectoryAt = 12;
    private const int EntryLength = 16;
    private const int EntryOffsetAt = 8;
    private const int UnitsPerSizeAt = 18;
    private const int AscentAt = 4;
    private const int DescentAt = 6;
    private const int WidthCountAt = 34;
    private const int ArraySizeAt = 6;
    private const int ArraysAt = 14;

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

    /// <param name="filePath">Where the host finds the file.</param>
    /// <param name="file">The file, read as far as it said it reached when opened.</param>
    internal static Font Read(string filePath, Stream file)
    {
        var data = new byte[file.Length];
        file.ReadExactly(data);
        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
        int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
        int Table(ReadOnlySpan<byte> tag)
        {
            for (var entry = DirectoryAt; entry < DirectoryAt + EntryLength * Word(TableCountAt); entry += EntryLength)
            {
                if (data.AsSpan(entry).StartsWith(tag))
                    return Long(entry + EntryOffsetAt);
            }

            throw new InvalidDataException("it is not a TrueType font");
        }

        var header = Table("hhea"u8);
        var widths = Table("hmtx"u8);
        var maps = Table("cmap"u8);
        var unitsPerSize = (float)Word(Table("head"u8) + UnitsPerSizeAt);
        var lastWidth = Word(header + WidthCountAt) - 1;
        var ascent = (short)Word(header + AscentAt) / unitsPerSize;
        var descent = (short)Word(header + DescentAt) / unitsPerSize;
        var font = new Font(filePath) { Ascent = ascent, LineHeight = ascent - descent };

        // The character map is four parallel arrays with one entry for each run of consecutive characters.
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i))
            .First(at => Word(at) == SegmentedMap);
        var arraySize = Word(map + ArraySizeAt);
        for (var end = map + ArraysAt; end < map + ArraysAt + arraySize; end += 2)
        {
            var start = end + 2 + arraySize;
            var shift = end + 2 + 2 * arraySize;
            var offset = end + 2 + 3 * arraySize;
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
