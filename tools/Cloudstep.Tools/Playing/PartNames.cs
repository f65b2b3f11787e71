using Cloudstep.Parts;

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

    /// <summary>
    /// A battle world of the named part's place that lays that part alone after the place's first: a section of no drawn
    /// parts is its camp part, over and over.
    /// </summary>
    public static WorldConfig LaidFrom(ContentLibrary content, string name)
    {
        var part = content.Load<WorldPartConfig>(name)!;
        var world = WorldOf(content, name);
        return new WorldConfig
        {
            asset = world.asset,
            location = ELocation.Battle,
            partArea = part.partArea,
            defaultPartConfig = world.defaultPartConfig,
            campPartConfig = part,
            partCount = 0,
        };
    }

    /// <summary>The parts of the battle worlds, or only those named, each by a name or the name of its place.</summary>
    public static List<string> Choose(ContentFolder folder, string[] wanted)
    {
        var content = GameContent.Open(folder);
        var battles = content.LoadRecords().OfType<WorldConfig>().Where(world => world.location == ELocation.Battle).ToList();
        var files = PartImporter.Files(folder).ToList();
        files.ForEach(part => Route.Read(part.File, content.Report));
        if (content.Faults.Any())
            throw new FatalException(string.Join('\n', content.Faults));

        var names = files.ConvertAll(part => part.Name);
        if (wanted.Length == 0)
            return names.FindAll(name => IsInBattle(content.Load<WorldPartConfig>(name)!));
        if (wanted.FirstOrDefault(one => !names.Exists(name => Matches(name, one))) is { } unknown)
            throw new FatalException($"There is no part or place '{unknown}'.");
        return names.FindAll(name => wanted.Any(one => Matches(name, one)));

        static bool Matches(string name, string wanted) => $"/{name}/".Contains($"/{wanted}/", StringComparison.Ordinal);

        bool IsInBattle(WorldPartConfig part) => part.level is ELevel.Initial or ELevel.Medium or ELevel.High
            || battles.Exists(world => world.defaultPartConfig == part || world.campPartConfig == part);
    }
}
