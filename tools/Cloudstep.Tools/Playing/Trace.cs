using Cloudstep.Parts;

namespace Cloudstep.Tools.Playing;

/// <summary>The way that the character took through a part, drawn over the part's grid at two letters to a column.</summary>
internal sealed class Trace(PartGrid grid)
{
    private const char Way = '*';
    private const int LettersPerColumn = 2;
    private const int Letters = PartGrid.Columns * LettersPerColumn;

    /// <summary>The cell of the character's feet is the one just above what they stand on.</summary>
    private const double FeetBelowMiddle = 0.4;

    private readonly Dictionary<(int Row, int Letter), char> _marks = [];

    public void Clear() => _marks.Clear();

    /// <summary>Marks where the feet are. A mark other than the way itself stays on top.</summary>
    public void Mark(double column, double y, char mark = Way)
    {
        var row = Math.Clamp((int)Math.Floor((PartGrid.Top - y + FeetBelowMiddle) / PartGrid.Tile), 0, PartGrid.Rows - 1);
        var cell = (row, Math.Clamp((int)(column * LettersPerColumn), 0, Letters - 1));
        if (!_marks.TryAdd(cell, mark) && mark != Way)
            _marks[cell] = mark;
    }

    public override string ToString()
    {
        var ruler = string.Concat(Enumerable.Range(0, PartGrid.Columns / 2).Select(pair => $"{2 * pair,-2 * LettersPerColumn}"));
        var rows = Enumerable.Range(0, PartGrid.Rows)
            .Select(row => string.Concat(Enumerable.Range(0, Letters).Select(letter => At(row, letter))));
        return string.Join('\n', rows.Prepend(ruler).Select(line => $"    {line}".TrimEnd()));
    }

    private char MarkAt(int row, int letter) => _marks.GetValueOrDefault((row, letter), ' ');

    private char At(int row, int letter) => (grid[letter / LettersPerColumn, row], MarkAt(row, letter)) switch
    {
        (PartGrid.Empty, var mark) => mark,
        (var sign, ' ') => sign,
        (var sign, Way) when letter % LettersPerColumn == 0 => sign,
        (_, var mark) => mark,
    };
}
