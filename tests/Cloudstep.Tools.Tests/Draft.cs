using Cloudstep.Parts;

namespace Cloudstep.Tools.Tests;

/// <summary>The game's content with one more part, which is plain ground until a test draws on it.</summary>
internal sealed class Draft(string level = "Initial")
{
    public const string Name = "parts/ridge/Draft";

    private readonly string[] _rows =
    [
        .. Enumerable.Range(0, PartGrid.Rows)
            .Select(row => new string(row < PartGrid.GroundRow ? PartGrid.Empty : PartGrid.Ground, PartGrid.Columns)),
    ];

    private string _rest = "";

    public Draft Draw(int column, int row, string signs)
    {
        _rows[row] = _rows[row][..column] + signs + _rows[row][Math.Min(column + signs.Length, PartGrid.Columns)..];
        return this;
    }

    public Draft Pit(int column, int width)
    {
        for (var row = PartGrid.GroundRow; row < PartGrid.Rows; row++)
            Draw(column, row, new string(PartGrid.Empty, width));
        return this;
    }

    /// <summary>Adds a block of lines, such as the route, each filled up to the part's width.</summary>
    public Draft Line(string key, string start) => Append(
        $"{key}: |\n  {string.Join("\n  ", start.Split('\n').Select(line => line.PadRight(PartGrid.Columns, PartGrid.Empty)))}");

    public Draft Append(string yaml)
    {
        _rest += yaml + "\n";
        return this;
    }

    /// <summary>Row 0 of the grid is line 3 of the file, and what was added begins in line 15.</summary>
    public ContentFolder Read() =>
        EditedContent.Read((Name, $"level: {level}\ngrid: |\n  {string.Join("\n  ", _rows)}\n{_rest}"));
}
