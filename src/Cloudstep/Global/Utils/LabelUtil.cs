using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Cloudstep;

public static class LabelUtil
{
    private const int LONGEST_TEXT = 128;

    private static readonly ConcurrentDictionary<string, CompositeFormat> Formats = new();

    /// <summary>
    /// Writes a formatted value without making a string, so a label can be rewritten in every frame for nothing.
    /// </summary>
    public static void Show<T>(this Label label, string format, T value)
    {
        Span<char> text = stackalloc char[LONGEST_TEXT];
        text.TryWrite(CultureInfo.InvariantCulture, Formats.GetOrAdd(format, CompositeFormat.Parse), out var length, value);
        label.SetText(text[..length]);
    }

    /// <summary>Writes a language text whose placeholder takes the value, rounded down.</summary>
    public static void ShowRoundedDown(this Label label, int langId, float value) =>
        label.Show(LanguageManager.Get(langId), Numbers.Floor(value));
}
