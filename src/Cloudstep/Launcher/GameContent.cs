namespace Cloudstep;

/// <summary>What a host needs to know to run this game.</summary>
public static class GameContent
{
    /// <summary>The scene that a host loads first. Its launcher does the rest.</summary>
    public const string FIRST_SCENE = "Launch";

    public const string WINDOW_ICON = "icon/window";

    private static readonly TypeCatalog Types = new(typeof(GameContent).Assembly);

    /// <summary>The sheets that the loading window and the first sight of home need, with the first character.</summary>
    public static IReadOnlyList<string> OpeningSheets { get; } = ["title", "ui", "home", "props", "fx", "offers", "swords", "yun"];

    /// <summary>The player's private folder: "Cloudstep" under the local application data.</summary>
    public static string DataFolder => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cloudstep");

    /// <summary>The content beside the executable when published; in a checkout, the nearest one above it.</summary>
    public static string FindFolder()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Join(folder, "content", "settings.yaml")))
                return Path.Join(folder, "content");
        }

        throw new FatalException("The game's content folder is missing.");
    }

    /// <summary>Reads a content folder, and turns its world parts into templates and records.</summary>
    public static ContentFolder Read(string path)
    {
        var folder = new ContentFolder(path);
        Parts.PartImporter.Import(Open(folder));
        return folder;
    }

    /// <summary>
    /// Stops the start on any fault found in what has been built, with the first of them: a game that played on would draw
    /// broken windows, or throw halfway through a world. Every sheet is held against its file's header too, which costs a
    /// few bytes of each.
    /// </summary>
    public static void RefuseFaults(ContentLibrary content)
    {
        content.LoadSheets();
        var faults = content.Faults.ToList();
        if (faults.Count == 0)
            return;

        var more = faults.Count == 1 ? "" : $", and {faults.Count - 1} more {(faults.Count == 2 ? "fault" : "faults")}";
        throw new FatalException($"{faults[0].ToString().TrimEnd('.')}{more}, so the game cannot start.");
    }

    /// <summary>What the loading window shows: its template and the window root's, its texts and its font.</summary>
    public static void LoadLoadingWindow(ContentLibrary content)
    {
        content.LoadRecords("texts");
        content.Load<Font>(Label.DefaultFont);
        content.Load<SceneObject>(ConstAssetName.UIRoot);
        content.Load<SceneObject>(ConstAssetName.UIPrefix + nameof(UILoading));
    }

    /// <summary>
    /// What the first frame needs besides: the first scene, and every record, which the models read as they start. The records
    /// name the templates of the worlds, parts and characters, so this is most of the content.
    /// </summary>
    public static void LoadFirstScene(ContentLibrary content)
    {
        content.LoadRecords();
        content.LoadScene(FIRST_SCENE);
    }

    /// <summary>Each stage needs a library of its own; the folder can be shared.</summary>
    public static ContentLibrary Open(ContentFolder folder) => new(folder, Types);
}
