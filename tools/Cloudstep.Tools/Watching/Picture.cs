using System.Buffers.Binary;

namespace Cloudstep.Tools.Watching;

/// <summary>
/// A captured window, whose upper left corner is at a place on the screen. Places are pixels from that corner, and colours
/// are 0xRRGGBB.
/// </summary>
public sealed class Picture(byte[] dump, int width, int height, int left = 0, int top = 0)
{
    // An X window dump: a header of big-endian words, a table of colours, then rows of four-byte pixels.
    private const int HeaderLengthAt = 0;
    private const int RowLengthAt = 48;
    private const int ColorCountAt = 76;
    private const int ColorLength = 12;

    /// <summary>How far apart a channel of two colours may be for them to count as one.</summary>
    private const int Tolerance = 8;

    /// <summary>How many different colours it holds: a blank window has one.</summary>
    public int Colors =>
        Places(new Rect(Vec2.Zero, new Vec2(width, height))).Select(place => this[place.X, place.Y]).Distinct().Count();

    public int this[int x, int y] => 0xFFFFFF & BinaryPrimitives.ReadInt32LittleEndian(
        dump.AsSpan(Word(HeaderLengthAt) + Word(ColorCountAt) * ColorLength + (top + y) * Word(RowLengthAt) + (left + x) * sizeof(int)));

    public bool Shows(int x, int y, int color)
    {
        var pixel = this[x, y];
        return IsNear(pixel >> 16, color >> 16) && IsNear(pixel >> 8, color >> 8) && IsNear(pixel, color);

        static bool IsNear(int one, int other) => Math.Abs((byte)one - (byte)other) <= Tolerance;
    }

    /// <summary>The share of an area that has the colour, from 0 to 1.</summary>
    public double ShareOf(int color, Rect area) => Places(area).Average(place => Shows(place.X, place.Y, color) ? 1 : 0);

    /// <summary>The share of an area that looks different in the other picture, from 0 to 1.</summary>
    public double ShareChanged(Picture other, Rect area) =>
        Places(area).Average(place => Shows(place.X, place.Y, other[place.X, place.Y]) ? 0 : 1);

    /// <summary>Writes the whole screen as the X window dump that it is, which ImageMagick's convert turns into a PNG.</summary>
    public void Save(string file) => File.WriteAllBytes(file, dump);

    private static IEnumerable<(int X, int Y)> Places(Rect area) =>
        from y in Enumerable.Range((int)area.Min.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.Min.X, (int)area.Width)
        select (x, y);

    private int Word(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
}
