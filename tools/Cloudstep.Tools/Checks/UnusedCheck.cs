using Cloudstep.Parts;

namespace Cloudstep.Tools.Checks;

/// <summary>Everything in the content can be reached from what the code asks for by name.</summary>
internal sealed class UnusedCheck : IContentCheck
{
    /// <summary>A widget that is kept ready for windows, though none shows it yet.</summary>
    private const string SpareWidget = "UI/HealthBar";

    private static readonly string[] Folders = ["scenes", "templates", "records", "animations"];

    /// <summary>The records that the game finds in its tables. It meets all others through references.</summary>
    private static readonly string[] LookedUp = [nameof(AGlobalConfig), nameof(LanguageConfig), nameof(WorldPartConfig)];

    public void Run(ContentLibrary content)
    {
        var reached = Reach(content.Folder);
        foreach (var (path, place) in Assets(content).Where(asset => !reached.Used.Contains(asset.Path)))
            content.Report(place, $"nothing uses '{path}'");

        var asked = reached.TextUses().Select(use => use.Id).ToHashSet();
        foreach (var row in content.All<LanguageConfig>().Where(row => !asked.Contains(row.id)))
            content.Report(content.PlaceOf(row), $"nothing uses the text {row.id}");
    }

    /// <summary>A library that has built only what the game can come to need.</summary>
    private static ContentLibrary Reach(ContentFolder folder)
    {
        var library = GameContent.Open(folder);
        library.LoadScene(GameContent.FIRST_SCENE);
        library.LoadScene(ConstAssetName.Game);
        library.Load<Sprite>(GameContent.WINDOW_ICON);
        library.Load<SceneObject>(ConstAssetName.UIRoot);
        library.Load<SceneObject>(SpareWidget);
        foreach (var window in typeof(UIWindow).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(UIWindow))))
            library.Load<SceneObject>(ConstAssetName.UIPrefix + window.Name);
        foreach (var (name, _) in folder.Below("records").Where(file => file.Document.Entries.Keys.Intersect(LookedUp).Any()))
            library.Load<Record>(name);

        // The legend offers its templates to level authors, whether or not a part has taken one up.
        foreach (var name in TextsIn(folder.Find(PartImporter.LegendName)))
            library.Load<SceneObject>(name);
        return library;
    }

    private static IEnumerable<(string Path, Place Place)> Assets(ContentLibrary content)
    {
        var documents =
            from folder in Folders
            from file in content.Folder.Below(folder)
            select ($"{folder}/{file.Name}", file.Document.Place);
        var sounds =
            from file in content.Folder.Files
            where Path.GetExtension(file) == ".ogg"
            select (Path.ChangeExtension(file, null), new Place(file, 1));
        var sprites =
            from sheet in content.Folder.Below("sprites")
            from sprite in (sheet.Document["sprites"] as MapNode)?.Entries ?? []
            where !PartImporter.CanUse(content, $"{sheet.Name}/{sprite.Key}")
            select ($"sprites/{sheet.Name}/{sprite.Key}", sprite.Value.Place);
        return [.. documents, .. sounds, .. sprites];
    }

    private static IEnumerable<string> TextsIn(Node? node) => node switch
    {
        MapNode map => map.Entries.Values.SelectMany(TextsIn),
        ListNode list => list.Items.SelectMany(TextsIn),
        TextNode { Text: { } text } => [text],
        _ => [],
    };
}
