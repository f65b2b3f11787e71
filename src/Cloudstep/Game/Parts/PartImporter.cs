namespace Cloudstep.Parts;

/// <summary>Turns each grid file, parts/PLACE/NAME, into the template and the record of the same name.</summary>
public static class PartImporter
{
    public const string LegendName = "parts/legend";

    private static readonly string[] Keys = ["level", "speech", "grid", "zones", "route", "legend", "children"];

    /// <param name="library">A library of the folder to add to, for this one use.</param>
    public static void Import(ContentLibrary library)
    {
        var folder = library.Folder;
        if (folder.Find(LegendName) is not { } shared)
            return;

        var id = 0;
        foreach (var (name, file) in Files(folder))
        {
            var legend = new Legend(library, shared, file["legend"] as MapNode, name.Split('/')[1]);
            var place = legend.FindPlace();
            if (place is null)
                library.Report(file.Place, $"{LegendName}.yaml lists no place for this folder");
            foreach (var key in file.Entries.Keys.Except(Keys))
                library.Report(file.PlaceOf(key), $"'{key}' is none of {string.Join(", ", Keys)}");

            // A broken part stands as an empty one, so what refers to it reports no faults of its own.
            var template = new MapNode(file.Place).Set("base", "terrain/_Part");
            if (place is not null && ReadGrid(file, library.Report) is { } grid)
                Fill(template, name, file, grid, place, legend, library.Report);

            folder.Add($"templates/{name}", template);
            folder.Add($"records/{name}", DescribeRecord(++id, name, file, place));
        }

        foreach (var fault in library.Faults.Except(folder.Faults).ToList())
            folder.Report(fault.Place, fault.Message);
    }

    /// <summary>The grid files, by the name of their template and record: "parts/ridge/First".</summary>
    public static IEnumerable<(string Name, MapNode File)> Files(ContentFolder folder) =>
        folder.Below("parts")
            .Select(entry => (Name: $"parts/{entry.Name}", File: entry.Document))
            .Where(part => part.Name != LegendName);

    /// <summary>Whether a grid can call for this sprite, "sheet/name", whether or not any does so far.</summary>
    public static bool CanUse(ContentLibrary library, string sprite) =>
        sprite.Split('/', '_') is [var sheet, var kind, ..]
        && Terrain.SpriteKinds.Concat(Decoration.SpriteKinds).Contains(kind)
        && library.Folder.Find(LegendName)?["places"] is MapNode places
        && places.Entries.Values.Any(place => new Binder(library).Read<PartPlace>(place)?.Sheet == sheet);

    /// <summary>A part's grid, or null after reporting why it has none.</summary>
    public static PartGrid? ReadGrid(MapNode file, Action<Place, string> report)
    {
        var place = file["grid"]?.Place ?? file.Place;
        if (ReadLines(file, "grid", report) is not { } rows)
            return null;
        if (rows.Length == PartGrid.Rows)
            return new PartGrid(place, rows);

        report(place, $"the grid has {rows.Length} rows, not {PartGrid.Rows}");
        return null;
    }

    /// <summary>The lines of a block of text that must be as wide as a part; null after reporting one that is not.</summary>
    public static string[]? ReadLines(MapNode file, string key, Action<Place, string> report)
    {
        if (file[key] is not TextNode { Text: { } text })
            return [];

        var lines = text.TrimEnd('\n').Split('\n');
        var wrong = Array.FindIndex(lines, line => line.Length != PartGrid.Columns);
        if (wrong < 0)
            return lines;

        report(PlaceOfLine(file, key, wrong), $"the line is {lines[wrong].Length} columns wide, not {PartGrid.Columns}");
        return null;
    }

    /// <summary>Where a line of such a block is written, counting from 0.</summary>
    public static Place PlaceOfLine(MapNode file, string key, int index) =>
        file[key]!.Place with { Line = file[key]!.Place.Line + 1 + index };

    private static void Fill(
        MapNode template, string name, MapNode file, PartGrid grid, PartPlace place, Legend legend, Action<Place, string> report)
    {
        new Terrain(grid, place.Sheet, template, report).Lay();

        // The parts without a level open a world. They are in view while they fill, so nothing in them may come and go.
        new Decoration(grid, place.Sheet, name, varies: file["level"] is not null).Scatter(template);
        new Furniture(grid, legend, template, report).Place();
        foreach (var (index, line) in (ReadLines(file, "zones", report) ?? []).Index())
            new Zones(grid, legend, template, report).Lay(line, PlaceOfLine(file, "zones", index));

        if (file["children"] is MapNode children)
            template.At("children").Merge(children);
    }

    private static MapNode DescribeRecord(int id, string name, MapNode file, PartPlace? place)
    {
        var record = new MapNode(file.Place);
        record.At("WorldPartConfig")
            .Set("id", id)
            .Set("asset", name)
            .Set("level", (object?)file["level"] ?? "None")
            .Set("partArea", place?.Area ?? "Normal")
            .Set("dialogLangId", (object?)file["speech"] ?? 0);
        return record;
    }
}
