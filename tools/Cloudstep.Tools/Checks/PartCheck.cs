/*
 * Checks that parts can be joined in any order and that a fallen character returns to free space.
 * For each part file, Run reads the grid and loads the built object, passes over the part if
 * either is missing, and hands both on to the separate checks. These set the cells of the grid
 * against the positions of objects in the scene, which CellOf turns into cells with rows counted
 * downwards from the top.
 */
using Cloudstep.Parts;
using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Checks;

/// <summary>Any part can follow any other, and a character that reappears after a fall is never inside something.</summary>
internal sealed class PartCheck : IContentCheck
{
    /// <summary>
    /// Counted at each end: columns 0 to 2 and the last three.
    /// </summary>
    private const int SafeColumns = 3;

    /// <summary>
    /// Taken both up and down from the return height, which makes a band 0.96 high that must be
    /// free.
    /// </summary>
    private const double HalfACharacter = 0.48;

    public void Run(ContentLibrary content)
    {
        foreach (var (name, file) in PartImporter.Files(content.Folder))
        {
            // The result is dropped; the call is made for the faults it reports.
            Route.Read(file, content.Report);
            if (PartImporter.ReadGrid(file, content.Report) is not { } grid || content.Load<SceneObject>(name) is not { } part)
                continue;

            if (Math.Abs(part.Get<BoxCollider>().Size.X - PartGrid.Width) > 0.001)
                content.Report(file.Place, $"the part's box is not {PartGrid.Width} wide");
            CheckEnds(content, grid, part);
            CheckZoneEnds(content, name, file);
            CheckReturn(content, grid, part, ReturnHeight(content, name));
            CheckTurrets(content, grid, part);
        }
    }

    private static void CheckEnds(ContentLibrary content, PartGrid grid, SceneObject part)
    {
        // At the ends, ground or a platform above GroundRow is a fault, and so is anything else
        // from GroundRow down.
        var cells = Enumerable.Range(0, PartGrid.Columns).Where(IsEnd)
            .SelectMany(column => Enumerable.Range(0, PartGrid.Rows), (column, row) => (Column: column, Row: row))
            .Where(cell => grid[cell.Column, cell.Row] is PartGrid.Ground or PartGrid.Platform
                ? cell.Row < PartGrid.GroundRow
                : cell.Row >= PartGrid.GroundRow);
        var dangers = part.FindBelow<Component>(includeInactive: true).SelectMany(PlacesOfDanger).Select(CellOf);

        // One fault for each end is enough.
        var unsafeCells = cells.Concat(dangers).Where(cell => IsEnd(cell.Column));
        // The key is true for the left end and false for the right, so a part gets at most two of
        // these faults.
        foreach (var (column, row) in unsafeCells.DistinctBy(cell => cell.Column < SafeColumns))
            content.Report(grid.PlaceOf(row), $"column {column} must be plain, safe ground, like {SafeColumns} at each end");
    }

    /// <summary>A zone has no edge at a part's end, so all of a world's parts meet in the zone that its first ends in.</summary>
    private static void CheckZoneEnds(ContentLibrary content, string name, MapNode file)
    {
        // The wanted zone is the last one of the world's default part. If that part or the zones
        // of either file cannot be had, the check ends without a report.
        if (PartNames.WorldOf(content, name).defaultPartConfig is not { } first
            || content.Folder.Find(PartNames.Of(content, first)) is not { } firstFile
            || ZonesOf(content, firstFile) is not [.., var wanted] || ZonesOf(content, file) is not [var left, .., var right])
        {
            return;
        }

        // The default part may begin in another zone, but every other part must match at both
        // ends.
        if (right != wanted || (left != wanted && file != firstFile))
            content.Report((file["zones"] ?? file).Place, $"the zones must begin and end with '{wanted}' in this world");
    }

    /// <summary>
    /// Only the first line counts, and an empty list of lines stands for a row of Empty cells.
    /// </summary>
    private static string? ZonesOf(ContentLibrary content, MapNode file) => PartImporter.ReadLines(file, "zones", content.Report)
        ?.FirstOrDefault(new string(PartGrid.Empty, PartGrid.Columns));

    private static double ReturnHeight(ContentLibrary content, string name) =>
        PartNames.WorldOf(content, name).asset.Get<WorldView>().respawnHeight;

    /// <summary>Only a pit lets the character fall, and she comes back over it.</summary>
    private static void CheckReturn(ContentLibrary content, PartGrid grid, SceneObject part, double height)
    {
        var (bottom, top) = (height - HalfACharacter, height + HalfACharacter);
        // A column is a pit when its lowest row is not ground.
        var pits = Enumerable.Range(0, PartGrid.Columns).Where(column => grid[column, PartGrid.Rows - 1] != PartGrid.Ground)
            .ToList();
        foreach (var solid in part.FindBelow<Collider>(includeInactive: true).Where(IsSolid))
        {
            // The small step back from the right edge keeps a box that ends exactly on a column's
            // border out of the next column.
            var (left, right) = (CellOf(solid.Bounds.Min).Column, CellOf(solid.Bounds.Max - new Vec2(0.01, 0)).Column);
            if (solid.Bounds.Max.Y <= bottom || solid.Bounds.Min.Y >= top
                || !pits.Exists(column => column >= left && column <= right))
            {
                continue;
            }

            // The column told is that of the solid's middle, which may lie beside the pit that it
            // reaches over.
            var (column, row) = CellOf(solid.Bounds.Nearest(new Vec2(solid.Bounds.Center.X, bottom)));
            content.Report(grid.PlaceOf(row), $"something solid stands in column {column} where a fallen character reappears");
        }
    }

    /// <summary>A turret that began its countdown in the part before would make the route depend on that part.</summary>
    private static void CheckTurrets(ContentLibrary content, PartGrid grid, SceneObject part)
    {
        foreach (var display in part.FindBelow<TrapDisplay>(includeInactive: true))
        {
            // Max passes over nulls, so a trap without a turret gives null, and the comparison
            // below is then false.
            var range = display.templates.Max(template => template.Find<TurretView>()?.minFireDistance);
            var (column, row) = CellOf(display.Position);
            if (display.Position.X < range)
                content.Report(grid.PlaceOf(row), $"the turret in column {column} is nearer to the left edge than its range");
        }
    }

    private static bool IsEnd(int column) => column is < SafeColumns or >= PartGrid.Columns - SafeColumns;

    private static bool IsSolid(Collider collider) =>
        collider.Object.Tag == ConstTag.Ground || collider.Object.Find<PlatformCom>() is { isOneWay: false };

    /// <summary>
    /// A patrolling monster is judged by its patrol points and their parent, not by where it stands
    /// itself.
    /// </summary>
    private static IEnumerable<Vec2> PlacesOfDanger(Component component) => component switch
    {
        MonsterDisplay { patrolsParent: { } patrol } =>
            patrol.Children.ToArray().Select(point => point.Position).Append(patrol.Position),
        MonsterDisplay or TrapDisplay or TrapView => [component.Position],
        _ => [],
    };

    /// <summary>
    /// The row is held within the grid but the column is not, so a point left of the part gets a
    /// negative column and counts as an end. The 0.01 puts a point on the border of two rows in the
    /// upper one: 5 tiles below the top gives 4.99, so row 4.
    /// </summary>
    private static (int Column, int Row) CellOf(Vec2 point) => (
        (int)Math.Floor(point.X / PartGrid.Tile),
        Math.Clamp((int)((PartGrid.Top - point.Y) / PartGrid.Tile - 0.01), 0, PartGrid.Rows - 1));
}
