namespace Cloudstep.Parts;

/// <summary>The signs of a world part, in rows from the top, and where each cell lies in the part.</summary>
public sealed class PartGrid(Place place, string[] rows)
{
    public const int Columns = 36;
    public const int Rows = 12;
    public const char Empty = '.';
    public const char Ground = '#';
    public const char Platform = '=';

    /// <summary>The row whose top is the usual height of the ground.</summary>
    public const int GroundRow = 9;

    public const double Tile = 0.64;
    public const double Width = Columns * Tile;
    public const double Top = Rows * Tile / 2;

    /// <summary>From the middle of the view to beyond any jump and any fall.</summary>
    public const double Reach = 12;

    /// <summary>The grid goes on as it is at its border, so the border is never an edge.</summary>
    public char this[int column, int row] => rows[Math.Clamp(row, 0, Rows - 1)][Math.Clamp(column, 0, Columns - 1)];

    /// <summary>A cell's upper left corner.</summary>
    public static Vec2 Corner(double column, double row) => new(column * Tile, Top - row * Tile);

    /// <summary>Where a row is written.</summary>
    public Place PlaceOf(int row) => place with { Line = place.Line + 1 + row };

    public string Line(int row) => rows[row];

    public bool IsGround(int column, int row) => this[column, row] == Ground;

    /// <summary>The grid as blocks of one sign each, from left to right: as tall as the sign goes, then as wide.</summary>
    public List<Block> Blocks()
    {
        List<Block> blocks = [];
        for (var column = 0; column < Columns; column++)
        {
            foreach (var (sign, row, height) in Runs(string.Concat(rows.Select(line => line[column]))))
            {
                var left = blocks.FindIndex(
                    block => (block.Sign, block.Right, block.Row, block.Height) == (sign, column, row, height));
                if (left < 0)
                    blocks.Add(new Block(sign, column, row, 1, height));
                else
                    blocks[left] = blocks[left] with { Width = blocks[left].Width + 1 };
            }
        }

        return blocks;
    }

    /// <summary>The stretches of one sign in a line, without the empty ones.</summary>
    public static IEnumerable<(char Sign, int Start, int Length)> Runs(string line)
    {
        for (int start = 0, end = 1; start < line.Length; end++)
        {
            if (end < line.Length && line[end] == line[start])
                continue;

            if (line[start] != Empty)
                yield return (line[start], start, end - start);
            start = end;
        }
    }
}
