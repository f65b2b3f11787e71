using System.Text;

namespace Cloudstep.Parts;

/// <summary>The ground and the one-way platforms of a part: their colliders and their tiles.</summary>
internal sealed class Terrain(PartGrid grid, string sheet, MapNode part, Action<Place, string> report)
{
    /// <summary>How far a ledge reaches past its cell: as far as its turf is drawn. Colliders that meet overlap by it.</summary>
    private const double Overhang = 0.1;

    private const double PlatformThickness = 0.1;
    private const int Fills = 4;
    private const int Caps = 3;
    private const int Inlays = 3;

    /// <summary>Every other row has one inlay in so many columns.</summary>
    private const int InlaySpacing = 9;

    /// <summary>Rows of rock drawn under the part, for the worlds whose view reaches below its grid.</summary>
    private const int Depth = 2;

    /// <summary>Any number that differs from part to part, so that their inlays do too.</summary>
    private readonly int _inlayShift = grid.Blocks().Count;

    /// <summary>How the names of a sheet's tiles begin.</summary>
    public static IEnumerable<string> SpriteKinds => ["fill", "inlay", "side", "under", "cap", "platform"];

    public void Lay()
    {
        foreach (var block in grid.Blocks().Where(block => block.Sign == PartGrid.Ground))
            AddGround(block);
        for (var row = 0; row < PartGrid.Rows; row++)
        {
            foreach (var (_, column, width) in PartGrid.Runs(grid.Line(row)).Where(run => run.Sign == PartGrid.Platform))
                AddPlatform(new Block(PartGrid.Platform, column, row, width, 1));
        }

        // Back to front. A cell can show several.
        // The grid's last row goes down for ever, so its rock and the walls of its pits go on below it.
        AddTiles("Rock", (column, row) => grid.IsGround(column, row) ? $"fill_{Variant(column, row, Fills)}" : null, Depth);
        AddTiles("Inlays", Inlay);
        AddTiles("LeftFaces", (column, row) => IsOpen(column, row, -1, 0) ? "side_left" : null, Depth);
        AddTiles("RightFaces", (column, row) => IsOpen(column, row, 1, 0) ? "side_right" : null, Depth);
        AddTiles("Undersides", (column, row) => IsOpen(column, row, 0, 1) ? "under" : null);
        AddTiles("Tops", (column, row) => Cap(column, row) ?? Plank(column, row));
    }

    /// <summary>The same for the same cell, without a pattern that the eye would find.</summary>
    private static int Variant(int column, int row, int count) =>
        new RandomSource(row * PartGrid.Columns + column).Integer(0, count);

    private void AddGround(Block block)
    {
        var (min, max) = block.Area.Grown(new Vec2(Overhang, 0));
        var area = new Rect(
            block.Bottom == PartGrid.Rows ? min with { Y = -PartGrid.Reach } : min,
            block.Row == 0 ? max with { Y = PartGrid.Reach } : max);
        part.Child(block.Name).Set("base", "terrain/_Ground").Cover(area);
    }

    private void AddPlatform(Block block)
    {
        if (block.Width == 1)
            report(grid.PlaceOf(block.Row), $"the platform in column {block.Column} needs a second tile");

        var (min, max) = block.Area.Grown(new Vec2(Overhang, 0));
        part.Child(block.Name).Set("base", "terrain/_Platform").Cover(new Rect(min with { Y = max.Y - PlatformThickness }, max));
    }

    private void AddTiles(string name, Func<int, int, string?> spriteAt, int below = 0)
    {
        List<string> sprites = [];
        var cells = new StringBuilder();
        for (var row = 0; row < PartGrid.Rows + below; row++)
        {
            for (var column = 0; column < PartGrid.Columns; column++)
            {
                var sprite = spriteAt(column, row);
                if (sprite is not null && !sprites.Contains(sprite))
                    sprites.Add(sprite);
                cells.Append(sprite is null ? PartGrid.Empty : (char)('0' + sprites.IndexOf(sprite)));
            }

            cells.Append('\n');
        }

        if (sprites.Count > 0)
        {
            part.Child(name).Set("base", "terrain/_Tiles").At(nameof(TileMap))
                .Set("cells", cells.ToString())
                .Set("sprites", sprites.Select(sprite => $"{sheet}/{sprite}"));
        }
    }

    private bool IsOpen(int column, int row, int right, int down) =>
        grid.IsGround(column, row) && !grid.IsGround(column + right, row + down);

    private bool IsTop(int column, int row) => IsOpen(column, row, 0, -1);

    /// <summary>An inlay lies across the four cells round this one's upper left corner, and clear of the next inlay.</summary>
    private string? Inlay(int column, int row)
    {
        var (slot, offset) = Math.DivRem(column, InlaySpacing);
        var lot = slot + _inlayShift;
        var isBuried = Enumerable.Range(column - 2, 4).All(x => grid.IsGround(x, row - 1) && grid.IsGround(x, row));
        return isBuried && row % 2 == 0 && column > 0 && offset == Variant(lot, row, InlaySpacing - 3)
            ? $"inlay_{(lot + row / 2) % Inlays}"
            : null;
    }

    /// <summary>The turf is rounded off wherever it ends: at a drop, and against a wall.</summary>
    private string? Cap(int column, int row) => !IsTop(column, row) ? null
        : (!IsTop(column - 1, row), !IsTop(column + 1, row)) switch
        {
            (true, true) => "cap_single",
            (true, false) => "cap_left",
            (false, true) => "cap_right",
            _ => $"cap_{Variant(column, row, Caps)}",
        };

    private string? Plank(int column, int row) => grid[column, row] != PartGrid.Platform ? null
        : grid[column - 1, row] != PartGrid.Platform ? "platform_left"
        : grid[column + 1, row] != PartGrid.Platform ? "platform_right"
        : "platform_mid";
}
