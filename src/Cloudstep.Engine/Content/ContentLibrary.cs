namespace Cloudstep.Engine.Content;

/// <summary>
/// Builds templates, records and other assets from a content folder, each once, when first asked for. A fault never throws:
/// it is reported with its file and line, and the rest is built all the same. One other thread may build ahead meanwhile
/// (<see cref="LoadEverything"/>): a request waits at most for the asset that it is building.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// Templates and records built inside one another, or applied within one another as bases and children: the game's
    /// content goes 9 deep. Each file is held to its own depth, but a chain of files could overflow the stack, or make a
    /// template hold a copy of every file below it.
    /// </summary>
    public const int MostNesting = 32;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, object?> _loaded = [];
    // What each authored thing was made from: the folder's own nodes, which it keeps anyway.
    private readonly Dictionary<object, MapNode> _sources = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<ContentFault> _faults;
    private readonly HashSet<string> _used = [];
    private readonly MediaReader _media;

    /// <summary>Builds under way, each inside the one before: only one thread builds at a time.</summary>
    private int _nesting;

    public ContentLibrary(ContentFolder folder, TypeCatalog types)
    {
        Folder = folder;
        Types = types;
        _faults = [.. folder.Faults];
        _media = new MediaReader(this);
        if (folder.Find("settings") is not { } settings)
            return;

        new Binder(this).Fill(Settings, settings);
        foreach (var name in Names(settings["meetings"]).Where(name => !Settings.Layers.Contains(name.Text!)))
            Report(name.Place, $"there is no layer '{name.Text}'");

        static IEnumerable<TextNode> Names(Node? node) => node switch
        {
            ListNode list => list.Items.SelectMany(Names),
            TextNode { Text: not null } name => [name],
            _ => [],
        };
    }

    internal event Action<ContentFault>? FaultFound;

    public ContentFolder Folder { get; }
    public StageSettings Settings { get; } = new();

    /// <summary>The faults found so far, by file and line.</summary>
    public IEnumerable<ContentFault> Faults
    {
        get
        {
            lock (_gate)
                return [.. _faults.OrderBy(fault => fault.Place.File, StringComparer.Ordinal).ThenBy(fault => fault.Place.Line)];
        }
    }

    /// <summary>
    /// What has been asked for or referred to so far, as paths without endings: "sounds/jump", "sprites/fx/spark".
    /// </summary>
    public IReadOnlySet<string> Used => _used;

    /// <summary>The templates and assets built so far.</summary>
    public IEnumerable<object> Loaded
    {
        get
        {
            lock (_gate)
                return [.. _loaded.Values.OfType<object>()];
        }
    }

    public TypeCatalog Types { get; }

    /// <summary>
    /// A template (as a <see cref="SceneObject"/>), record, sprite, animation controller, sound or font by its path below the
    /// folder of its kind, without ending; null when there is none.
    /// </summary>
    public T? Load<T>(string name) where T : class => Load(typeof(T), name) as T;

    public SceneObject? LoadScene(string name) => LoadTree($"scenes/{name}");

    /// <summary>Every record of every file under records/, or under a folder of it such as "texts", in order of path.</summary>
    public List<Record> LoadRecords(string below = "")
    {
        var folder = below.Length == 0 ? "records" : $"records/{below}";
        return [.. Folder.Below(folder).SelectMany(entry => LoadRecordFile($"{folder}/{entry.Name}") ?? [])];
    }

    public List<SpriteSheet> LoadSheets() =>
        [.. Folder.Below("sprites").Select(entry => _media.LoadSheet(entry.Name, entry.Document)).OfType<SpriteSheet>()];

    /// <summary>Every sound in the folder, its headers held against what its file holds.</summary>
    public List<AudioClip> LoadSounds() =>
    [
        .. Folder.Files.Order(StringComparer.Ordinal).Select(MediaReader.SoundName).OfType<string>()
            .Select(Load<AudioClip>).OfType<AudioClip>(),
    ];

    /// <summary>
    /// Builds all that the folder holds, to find every fault, or so that nothing is left to build later. A template whose file
    /// name begins with "_" is only a base.
    /// </summary>
    public void LoadEverything()
    {
        LoadRecords();
        foreach (var (name, _) in Folder.Below("scenes"))
            LoadScene(name);
        foreach (var (name, _) in Folder.Below("animations"))
            Load<AnimationController>(name);
        foreach (var (name, _) in Folder.Below("templates").Where(entry => !Path.GetFileName(entry.Name).StartsWith('_')))
            Load<SceneObject>(name);
    }

    /// <summary>Where a record, a template's object or component, or something embedded in one, is written.</summary>
    public Place PlaceOf(object authored)
    {
        lock (_gate)
            return _sources.GetValueOrDefault(authored)?.Place ?? new Place("(unknown)", 0);
    }

    /// <summary>Where one of its members is set; where the thing itself is written, if not there.</summary>
    public Place PlaceOf(object authored, AuthoredMember member)
    {
        lock (_gate)
        {
            if (_sources.GetValueOrDefault(authored) is not { } source)
                return new Place("(unknown)", 0);

            var key = source.Entries.Keys.FirstOrDefault(key => AuthoredMember.Find(authored.GetType(), key) == member);
            return key is null ? source.Place : source.PlaceOf(key);
        }
    }

    /// <summary>Where a member, by its name in the code, is set; where the thing itself is written, if not there.</summary>
    public Place PlaceOf(object authored, string member) =>
        AuthoredMember.Find(authored.GetType(), member) is { } found ? PlaceOf(authored, found) : PlaceOf(authored);

    /// <summary>Whether its file sets this member of a record, a template's component, or something embedded in one.</summary>
    public bool Sets(object authored, AuthoredMember member)
    {
        lock (_gate)
        {
            return _sources.GetValueOrDefault(authored)?.Entries.Keys
                .Any(key => AuthoredMember.Find(authored.GetType(), key) == member) ?? false;
        }
    }

    public void Report(Place place, string message)
    {
        var fault = new ContentFault(place, message);
        lock (_gate)
        {
            if (_faults.Add(fault))
                FaultFound?.Invoke(fault);
        }
    }

    internal object? Load(Type type, string name)
    {
        if (type == typeof(SceneObject))
            return LoadTree($"templates/{name}");
        if (type.IsAssignableTo(typeof(Record)))
            return LoadRecordFile($"records/{name}") is [var only] ? only : null;
        return _media.Load(type, name);
    }

    internal void NoteSource(object authored, MapNode source)
    {
        lock (_gate)
            _sources[authored] = source;
    }

    internal MapNode? UseDocument(string path)
    {
        lock (_gate)
            _used.Add(path);
        return Folder.Find(path);
    }

    /// <summary>What is kept under a path, built on the first request.</summary>
    internal T? Once<T>(string path, Func<T?> build) where T : class
    {
        // Held through the build, whose parts are asked for in the same way: no thread sees a template half filled.
        lock (_gate)
        {
            if (!_loaded.TryGetValue(path, out var loaded))
            {
                _used.Add(path);
                if (_nesting == MostNesting)
                {
                    Report(new Place($"{path}.yaml", 1), $"is built inside more than {MostNesting} files, each inside the next");
                    return null;
                }

                _nesting++;
                try
                {
                    _loaded[path] = loaded = build();
                }
                finally
                {
                    _nesting--;
                }
            }

            return loaded as T;
        }
    }

    // Templates and records refer to each other in circles, so both are listed first and filled afterwards.
    private SceneObject? LoadTree(string path) => Once(path, () =>
        Folder.Find(path) is { } document
            ? new TemplateBuilder(this).Build(path, document, root => _loaded[path] = root)
            : null);

    /// <summary>A record file names a class and gives its fields, or a list of them for a table of small records.</summary>
    private List<Record>? LoadRecordFile(string path) => Once(path, () =>
    {
        if (Folder.Find(path) is not { } document)
            return null;

        List<(Record Record, Node Fields)> rows = [];
        foreach (var (typeName, value) in document.Entries)
        {
            if (Types.Find(typeof(Record), typeName) is not { } type)
                Report(document.PlaceOf(typeName), $"there is no kind of record '{typeName}'");
            else
                rows.AddRange((value is ListNode table ? table.Items : [value]).Select(row => (NewRecord(type, path), row)));
        }

        var records = rows.ConvertAll(row => row.Record);
        _loaded[path] = records;
        rows.ForEach(row => new Binder(this).Fill(row.Record, row.Fields));
        return records;
    });

    private static Record NewRecord(Type type, string path)
    {
        var record = (Record)Activator.CreateInstance(type)!;
        record.Name = Path.GetFileName(path);
        return record;
    }
}
