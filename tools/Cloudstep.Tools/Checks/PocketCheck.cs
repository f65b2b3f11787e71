using Cloudstep.Parts;

namespace Cloudstep.Tools.Checks;

/// <summary>
/// The character cannot walk back, so wherever a wall stops it on the ground, its own jumps must take it on. Platforms and
/// pads do not count: they may have been dropped through, have fallen or still sleep.
/// </summary>
internal sealed class PocketCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        if (content.LoadRecords().OfType<AGlobalConfig>().FirstOrDefault() is not { defaultCharacter: not null } global)
            return;

        foreach (var (name, file) in PartImporter.Files(content.Folder))
        {
            if (PartImporter.ReadGrid(file, content.Report) is not { } grid || content.Load<SceneObject>(name) is not { } part)
                continue;

            foreach (var (column, row) in Stops(grid).Where(stop => !IsInPortal(part, stop.Column, stop.Row)))
            {
                if (!CanClimb(grid, column, row, TilesJumped(global, part, column)))
                    content.Report(grid.PlaceOf(row), $"a character stopped in column {column} cannot jump on");
            }
        }
    }

    /// <summary>The cells in which the character stands on the ground with a wall before it.</summary>
    private static IEnumerable<(int Column, int Row)> Stops(PartGrid grid) =>
        from column in Enumerable.Range(0, PartGrid.Columns)
        from row in Enumerable.Range(0, PartGrid.Rows)
        where grid.IsGround(column, row + 1) && Fits(grid, column, row) && !Fits(grid, column + 1, row)
        select (column, row);

    /// <summary>Whether it can rise, short of any ceiling, to where the next column is open.</summary>
    private static bool CanClimb(PartGrid grid, int column, int row, int tiles) => Enumerable.Range(1, tiles)
        .TakeWhile(rise => Fits(grid, column, row - rise))
        .Any(rise => Fits(grid, column + 1, row - rise));

    /// <summary>The character takes up the cell of its feet and the one above.</summary>
    private static bool Fits(PartGrid grid, int column, int row) =>
        !grid.IsGround(column, row) && !grid.IsGround(column, row - 1);

    private static bool IsInPortal(SceneObject part, int column, int row) => part.FindBelow<PortalView>(includeInactive: true)
        .Any(portal => portal.toList.Count > 0
            && Vec2.Distance(portal.Position, PartGrid.Corner(column + 0.5, row)) < PartGrid.Tile);

    /// <summary>With each jump taken at the top of the one before, and under the worst of the zones at the wall.</summary>
    private static int TilesJumped(AGlobalConfig global, SceneObject part, int column)
    {
        var gravity = -PhysicsWorld.Gravity.Y * global.gravityScale * Math.Max(Weight(part, column), Weight(part, column + 1));
        var oneJump = global.jumpVelocity * global.jumpVelocity / (2 * gravity);
        return (int)(global.defaultCharacter.canJumpCount * oneJump / PartGrid.Tile);
    }

    /// <summary>By how much a zone multiplies gravity in a column.</summary>
    private static double Weight(SceneObject part, int column) => part.FindBelow<ChangeAttributeAreaCom>(includeInactive: true)
        .Where(zone => zone.Object.Get<Collider>().Bounds.Contains(PartGrid.Corner(column + 0.5, PartGrid.GroundRow)))
        .SelectMany(zone => zone.def.modifiers)
        .FirstOrDefault(modifier => modifier.attribute == EAttribute.GravityScale)?.mul ?? 1;
}
