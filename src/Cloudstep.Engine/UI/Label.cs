using System.Runtime.InteropServices;

namespace Cloudstep.Engine.UI;

/// <summary>Text in the game's font, halfway up a rectangle. Text that does not fit is drawn all the same.</summary>
public sealed class Label : Element
{
    public const string DefaultFont = "Cloudstep";

    /// <summary>From the top of a line, which is one font size high, to its baseline.</summary>
    private const double Ascent = 0.86;

    private const double ShrinkStep = 0.95;
    private const double SmallestShare = 0.5;

    private readonly List<char> _characters = [];
    private readonly TextBlock _block = new();
    private string? _text = "";
    private Font? _font;
    private Conditions? _laidOutFor;
    private double _shownSize;

    internal event Action? TextChanged;

    /// <summary>What it says.</summary>
    [Authored]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The size of the letters.</summary>
    [Authored] public double Size { get; set; } = 24;

    /// <summary>Where the lines stand between the edges.</summary>
    [Authored] public HorizontalAlign Align { get; set; } = HorizontalAlign.Center;

    /// <summary>Breaks lines at the rectangle's width, if it has one.</summary>
    [Authored] public bool Wrap { get; set; } = true;

    /// <summary>Times the font's own line height.</summary>
    [Authored] public double LineSpacing { get; set; } = 1;

    /// <summary>Makes the text smaller until it fits, down to half its size.</summary>
    [Authored] public bool ShrinkToFit { get; set; }

    /// <summary>Thickens the strokes by this share of the size on each side; 0.02 reads as bold.</summary>
    [Authored] public float Weight { get; set; }

    /// <summary>The colour of the outline round each letter.</summary>
    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units; 0 draws no outline.</summary>
    [Authored] public double OutlineWidth { get; set; }

    /// <summary>Whether the text as it is drawn reaches beyond the rectangle.</summary>
    public bool Overflows
    {
        get
        {
            var room = UIRect.Of(Object).Grown(-Padding).Size;
            LayOut(room);
            return !Fits(room);
        }
    }

    /// <summary>The room that the text takes as it is drawn, in the object's space; empty where there is no text.</summary>
    public Rect Inked
    {
        get
        {
            var area = UIRect.Of(Object).Grown(-Padding);
            LayOut(area.Size);
            if (_characters.Count == 0)
                return new Rect(area.Center, area.Center);

            var left = area.Min.X + (area.Width - Extent.X) * ((int)Align / 2.0);
            var top = area.Max.Y - (area.Height - Extent.Y) / 2;
            return new Rect(new Vec2(left, top - Extent.Y), new Vec2(left + Extent.X, top));
        }
    }

    /// <summary>The height of a line as it is drawn, in canvas units, after any shrinking to fit.</summary>
    public double ShownSize
    {
        get
        {
            LayOut(UIRect.Of(Object).Grown(-Padding).Size);
            return _shownSize;
        }
    }

    /// <summary>Kept free on each side of the rectangle.</summary>
    internal Vec2 Padding { get; set; }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);
    private Font Font => _font ??= LoadFont();
    private double LinePitch => Font.LineHeight * LineSpacing;
    private Vec2 Extent => new Vec2(_block.Width, 1 + Math.Max(0, _block.Lines.Length - 1) * LinePitch) * _shownSize;

    /// <summary>Sets the text without making a string, for what changes in every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        _laidOutFor = null;
        TextChanged?.Invoke();
    }

    /// <summary>The room that the text takes when it may be this wide and as high as it likes.</summary>
    internal Vec2 Measure(double width)
    {
        LayOut(new Vec2(width, double.PositiveInfinity));
        return Extent;
    }

    private protected override void Paint(DrawList list, Rect area, Color color, Color tint)
    {
        area = area.Grown(-Padding);
        LayOut(area.Size);
        if (OutlineWidth > 0)
            PaintLines(list, area, OutlineColor.Faded(color.A) * tint, Weight + (float)(OutlineWidth / Size));
        PaintLines(list, area, color * tint, Weight);
    }

    private void PaintLines(DrawList list, Rect area, Color color, float swell)
    {
        // The three values of an alignment put none, half or all of the spare room before the text.
        var spareLeft = (int)Align / 2.0;
        var font = Font;
        var baseline = area.Max.Y - (area.Height - Extent.Y) / 2 - Ascent * _shownSize;
        foreach (var line in _block.Lines)
        {
            var x = area.Min.X + (area.Width - line.Width * _shownSize) * spareLeft;
            foreach (var character in Characters.Slice(line.Start, line.Length))
            {
                if (character != ' ')
                    list.Character(font, character, new Vec2(x, baseline), _shownSize, color, swell);
                x += font.Advance(character) * _shownSize;
            }

            baseline -= LinePitch * _shownSize;
        }
    }

    private void LayOut(Vec2 room)
    {
        var conditions = new Conditions(room, Size, LineSpacing, Wrap, ShrinkToFit);
        if (_laidOutFor == conditions)
            return;

        _laidOutFor = conditions;
        for (_shownSize = Size; ; _shownSize *= ShrinkStep)
        {
            _block.Break(Characters, Font, Wrap && room.X > 0 ? room.X / _shownSize : double.PositiveInfinity);
            if (!ShrinkToFit || Fits(room) || _shownSize * ShrinkStep <= Size * SmallestShare)
                return;
        }
    }

    private bool Fits(Vec2 room) =>
        _characters.Count == 0 || new Rect(Vec2.Zero, room).Grown(TextBlock.Slack * _shownSize).Contains(Extent);

    private Font LoadFont() =>
        Stage.Content.Load<Font>(DefaultFont) ?? throw new InvalidOperationException($"The font '{DefaultFont}' is missing.");

    private readonly record struct Conditions(Vec2 Room, double Size, double LineSpacing, bool Wrap, bool Shrinks);
}
