namespace Cloudstep.Engine.Graphics;

/// <summary>
/// Sprites on a grid whose upper left corner is the object's origin. A sprite's pivot goes on its cell's upper left corner.
/// </summary>
public sealed class TileMap : Renderer
{
    private const string Signs = "0123456789abcdefghijklmnopqrstuvwxyz";

    private int _columns;
    private int _rows;

    /// <summary>Lines of equal length. 0 to 9 and then a to z pick from <see cref="Sprites"/>; anything else is empty.</summary>
    [Authored] public string Cells { get; set; } = "";

    /// <summary>The tiles that the cells pick from.</summary>
    [Authored] public List<Sprite> Sprites { get; set; } = [];

    /// <summary>The width and height of a cell.</summary>
    [Authored] public double CellSize { get; set; } = 1;

    /// <summary>The tint at the grid's bottom edge, fading out over <see cref="ShadeHeight"/> above it.</summary>
    [Authored] public Color Shade { get; set; } = Color.White;

    /// <summary>How far above the grid's bottom edge its shade fades out.</summary>
    [Authored] public double ShadeHeight { get; set; } = 1;

    internal override Rect? WorldBounds => Object.ToWorld.Apply(Grid.Grown(CellSize));

    private Rect Grid => new(new Vec2(0, -_rows * CellSize), new Vec2(_columns * CellSize, 0));

    protected internal override void OnCreate()
    {
        base.OnCreate();
        var lines = Cells.AsSpan().TrimEnd('\n');
        _rows = lines.Count('\n') + 1;
        _columns = (lines.Length + 1) / _rows - 1;
    }

    internal override void Draw(DrawList list)
    {
        // One column more on each side, for sprites that overhang their cells.
        var first = Math.Max(0, (int)(Object.ToWorld.Undo(list.View.Min).X / CellSize) - 1);
        var last = Math.Min(_columns - 1, (int)(Object.ToWorld.Undo(list.View.Max).X / CellSize) + 1);
        for (var row = 0; row < _rows; row++)
        {
            for (var column = first; column <= last; column++)
            {
                var index = Signs.IndexOf(Cells[row * (_columns + 1) + column]);
                if (index < 0)
                    continue;

                var area = Sprites[index].Bounds.Moved(new Vec2(column, -row) * CellSize);
                list.Part(Sprites[index], area, Rect.Unit, TintAt(area.Min.Y), TintAt(area.Max.Y));
            }
        }
    }

    private Color TintAt(double y) =>
        Color * Color.Lerp(Shade, Color.White, (float)Math.Clamp((y - Grid.Min.Y) / ShadeHeight, 0, 1));
}
