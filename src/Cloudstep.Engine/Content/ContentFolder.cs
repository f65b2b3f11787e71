namespace Cloudstep.Engine.Content;

/// <summary>
/// The YAML files of a content folder, read once. After its importers have run it never changes, so any number of
/// libraries, on any threads, can build their assets from it.
/// </summary>
public sealed class ContentFolder
{
    private const string Ending = ".yaml";

    private readonly SortedDictionary<string, MapNode> _documents = new(StringComparer.Ordinal);
    private readonly List<ContentFault> _faults = [];

    public ContentFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        if (!Directory.Exists(Path))
            throw new FatalException($"The game's content folder is missing: {Path}");

        Files = Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/'))
            .ToHashSet();

        var files = Files.Where(IsYaml).ToArray();
        var readings = new Reading[files.Length];
        Parallel.For(0, files.Length, i => readings[i] = Read(files[i]));
        foreach (var (file, document, fault) in readings)
        {
            if (fault is not null)
                _faults.Add(fault);

            // A broken file stands as an empty one, so what refers to it reports no faults of its own.
            Add(file[..^Ending.Length], document ?? new MapNode(new Place(file, 1)));
        }
    }

    public string Path { get; }

    /// <summary>Every file in the folder, relative to it. Content can name no others.</summary>
    public IReadOnlySet<string> Files { get; }

    public IReadOnlyList<ContentFault> Faults => _faults;

    /// <summary>The document at a path without its ending, such as "templates/UIRoot", or null.</summary>
    public MapNode? Find(string name) => _documents.GetValueOrDefault(name);

    /// <summary>The documents below a folder, named relative to it, in order of name.</summary>
    public List<(string Name, MapNode Document)> Below(string folder) =>
    [
        .. _documents.Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(entry => (entry.Key[(folder.Length + 1)..], entry.Value)),
    ];

    /// <summary>For importers, which turn files of a game's own formats into ordinary templates and records.</summary>
    public void Add(string name, MapNode document) => _documents[name] = document;

    /// <inheritdoc cref="Add"/>
    public void Report(Place place, string message) => _faults.Add(new ContentFault(place, message));

    private static bool IsYaml(string file) => file.EndsWith(Ending, StringComparison.Ordinal);

    private Reading Read(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(System.IO.Path.Join(Path, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A link to nothing or a file locked elsewhere: a fault like any other, so the rest of the folder is still checked.
            return new Reading(file, null, new ContentFault(new Place(file, 1), $"cannot be read: {exception.Message}"));
        }

        return new Reading(file, Yaml.Read(file, text, out var fault), fault);
    }

    private sealed record Reading(string File, MapNode? Document, ContentFault? Fault);
}
