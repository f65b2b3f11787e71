using System.Runtime.InteropServices;

namespace Cloudstep.Engine.UI;

/// <summary>A text broken into lines. All lengths are in font sizes.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps rounding from breaking a line that was measured to fit exactly.</summary>
    public const double Slack = 1e-4;

    /// <summary>From here on, characters are Chinese ones and their punctuation, which need no space to break at.</summary>
    private const char FirstWide = '\u2e80';

    private const string NeverFirst = "，。、！？：；）】》」』”’…—～·,.!?:;)]%";
    private const string NeverLast = "（【《「『“‘([";

    private readonly List<Line> _lines = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Of the widest line. A word that is longer than the limit stays whole.</summary>
    public double Width { get; private set; }

    public void Break(ReadOnlySpan<char> text, Font font, double widthLimit)
    {
        _lines.Clear();
        Width = 0;
        for (var start = 0; start < text.Length;)
        {
            var length = LineLength(text[start..], font, widthLimit);
            var shown = text.Slice(start, length).TrimEnd();
            var width = 0.0;
            foreach (var character in shown)
                width += font.Advance(character);

            _lines.Add(new Line(start, shown.Length, width));
            Width = Math.Max(Width, width);
            start += length;
        }
    }

    /// <summary>How many characters the first line takes, with the spaces or the line break that end it.</summary>
    private static int LineLength(ReadOnlySpan<char> text, Font font, double widthLimit)
    {
        var width = 0.0;
        var lastBreak = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i + 1;
            if (i > 0 && MayBreak(text[i - 1], text[i]))
                lastBreak = i;

            width += font.Advance(text[i]);
            if (width > widthLimit + Slack && text[i] != ' ' && lastBreak > 0)
                return lastBreak;
        }

        return text.Length;
    }

    private static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || before >= FirstWide || after >= FirstWide);

    public readonly record struct Line(int Start, int Length, double Width);
}
