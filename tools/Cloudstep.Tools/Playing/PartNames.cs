namespace Cloudstep.Tools.Playing;

internal static class PartNames
{
    /// <summary>The name of a part's file, template and record: "parts/ridge/First".</summary>
    public static string Of(ContentLibrary content, WorldPartConfig part) =>
        Path.ChangeExtension(content.PlaceOf(part).File, null);

    /// <summary>The world that is built from the folder of the named part, or else the first world.</summary>
    public static WorldConfig WorldOf(ContentLibrary content, string name)
    {
        var worlds = content.LoadRecords().OfType<WorldConfig>().OrderBy(world => world.id).ToList();
        var folder = Path.GetDirectoryName(name);
        return worlds.Find(world => Path.GetDirectoryName(Of(content, world.defaultPartConfig)) == folder) ?? worlds[0];
    }
}
