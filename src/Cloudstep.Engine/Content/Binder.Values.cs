/*
 * Turns the text of a node into one plain value, and short lists of nodes into vectors and layer
 * masks. Read chooses the method by the type of the member being set. Text that does not fit goes
 * through Fail, whose Failed mark travels back as the result; ReadMask instead leaves the bad item
 * out.
 */
using System.Globalization;

namespace Cloudstep.Engine.Content;

// Plain values: texts, numbers, names of an enumeration, colours, vectors and layer masks.
public sealed partial class Binder
{
    private object ReadText(Type type, string text, Node node)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
            return text is "true" or "false" ? text == "true" : Fail(node, $"expected true or false, not '{text}'");
        if (type == typeof(int))
            return int.TryParse(text, culture, out var whole) ? whole : Fail(node, $"expected a whole number, not '{text}'");
        if (type == typeof(Color))
            return ReadColor(text, node);
        if (type.IsEnum)
            return ReadEnum(type, text, node);
        // The range is tested as a float even for a double, so 1e39 is refused along with NaN and
        // infinity.
        if (!double.TryParse(text, NumberStyles.Float, culture, out var number) || !float.IsFinite((float)number))
            return Fail(node, $"expected a number, not '{text}'");
        return Convert.ChangeType(number, type, culture);
    }

    /// <summary>
    /// IsDefined compares whole names, case included, so a number such as "1" is refused, though
    /// Enum.Parse alone would take it.
    /// </summary>
    private object ReadEnum(Type type, string text, Node node) => Enum.IsDefined(type, text)
        ? Enum.Parse(type, text)
        : Fail(node, $"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");

    private object ReadColor(string text, Node node)
    {
        // Six digits leave out the opacity, which is then full.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, provider: null, out var bytes))
        {
            return Fail(node, $"expected a colour such as \"#rrggbb\" or \"#rrggbbaa\", not '{text}'");
        }

        // The cast keeps the lowest byte after the shift: "#ff8000" is padded to 0xFF8000FF, so a
        // shift of 16 leaves 0x80, which is 128 / 255 or about 0.5.
        float Channel(int shift) => (byte)(bytes >> shift) / (float)byte.MaxValue;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));
    }

    /// <summary>[x, y], or one number for both.</summary>
    private object ReadVector(Node node) => Items(node) switch
    {
        [var both] => Read(typeof(double), both) is double value ? new Vec2(value, value) : Failed,
        [var x, var y] => (Read(typeof(double), x), Read(typeof(double), y)) is (double a, double b) ? new Vec2(a, b) : Failed,
        _ => Fail(node, "expected [x, y]"),
    };

    /// <summary>
    /// An unknown layer is reported by ReadName and skipped as -1, so the other layers still count
    /// and the result is never Failed.
    /// </summary>
    private LayerMask ReadMask(Node node) => Items(node)
        .Select(item => ReadName(item, library.Settings.Layers, "layer"))
        .Aggregate(default(LayerMask), (mask, layer) => layer < 0 ? mask : mask.With(layer));
}
