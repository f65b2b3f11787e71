using System.IO.Enumeration;
using System.Text;

namespace Cloudstep.Engine.Content;

/// <summary>
/// The YAML files of a content folder, read once. After its importers have run it never changes, so any number of
/// libraries, on any threads, can build their assets from it.
/// </summary>
public sealed class ContentFolder
{
    /// <summary>
    /// The most that one file may hold, so that no file can fill the memory. The largest of the game's content, the home's
    /// music, holds 1.9 MB.
    /// </summary>
    public const int MostFileBytes = 16 << 20;

    private const string Ending = ".yaml";

    private const char ByteOrderMark = '\uFEFF';

    private readonly SortedDictionary<string, MapNode> _documents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FileInfo> _plainFiles = [];
    private readonly List<ContentFault> _faults = [];

    public ContentFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        if (!Directory.Exists(Path))
            throw new FatalException($"The game's content folder is missing: {Path}");

        foreach (var (file, isLink) in List(Path))
        {
            var name = System.IO.Path.GetRelativePath(Path, file).Replace('\\', '/');
            var (plain, fault) = Measure(file, isLink);
            if (plain is not null)
                _plainFiles[name] = plain;
            else
                Report(new Place(name, 1), fault!);
        }

        Files = _plainFiles.Keys.ToHashSet();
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

    /// <summary>
    /// Every file in the folder, relative to it, that can be read: a link is followed only to a file in the folder, and a file
    /// holds at most <see cref="MostFileBytes"/>. Content can name no others.
    /// </summary>
    public IReadOnlySet<string> Files { get; }

    public IReadOnlyList<ContentFault> Faults => _faults;

    /// <summary>
    /// One of the <see cref="Files"/>, to read. One that holds nothing is not opened, as a pipe waits there for a writer: a
    /// pipe and a device such as /dev/zero say that they hold nothing.
    /// </summary>
    public Stream Open(string file)
    {
        var plain = new FileInfo(_plainFiles[file].FullName);
        return plain.Length switch
        {
            0 => Stream.Null,
            > MostFileBytes => throw new IOException($"it has grown past the {MostFileBytes} bytes that a content file may hold"),
            _ => plain.OpenRead(),
        };
    }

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

    /// <summary>Links are listed, not followed: a link to a folder could lead anywhere, even round to itself.</summary>
    private static FileSystemEnumerable<(string File, bool IsLink)> List(string path) => new(
        path,
        (ref entry) => (entry.ToFullPath(), entry.Attributes.HasFlag(FileAttributes.ReparsePoint)),
        new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
    {
        ShouldIncludePredicate = (ref entry) => !entry.IsDirectory || entry.Attributes.HasFlag(FileAttributes.ReparsePoint),
        ShouldRecursePredicate = (ref entry) => !entry.Attributes.HasFlag(FileAttributes.ReparsePoint),
    };

    /// <summary>The plain file that a file is, or that it links to; or why it cannot be read. No file is opened here.</summary>
    private (FileInfo? Plain, string? Fault) Measure(string file, bool isLink)
    {
        FileSystemInfo target = new FileInfo(file);
        if (isLink)
        {
            try
            {
                target = File.ResolveLinkTarget(file, returnFinalTarget: true) ?? target;
            }
            catch (IOException exception)
            {
                return (null, $"cannot be read: {exception.Message}");
            }

            if (System.IO.Path.GetRelativePath(Path, target.FullName) is var inside
                && (System.IO.Path.IsPathRooted(inside) || inside.Split('/', '\\')[0] == ".."))
            {
                return (null, $"is a link to {target.FullName}, outside the content folder");
            }

            if (target is DirectoryInfo || Directory.Exists(target.FullName))
                return (null, "is a link to a folder, which content does not follow");
        }

        if (target is not FileInfo { Exists: true } plain)
            return (null, "cannot be read: it is a link to nothing");
        return plain.Length <= MostFileBytes
            ? (plain, null)
            : (null, $"holds {plain.Length} bytes, more than the {MostFileBytes} that a content file may");
    }

    private static bool IsYaml(string file) => file.EndsWith(Ending, StringComparison.Ordinal);

    private Reading Read(string file)
    {
        string text;
        try
        {
            text = Encoding.UTF8.GetString(ReadBytes(file)).TrimStart(ByteOrderMark);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file locked elsewhere, or one that grew since it was listed: a fault like any other, so the rest of the
            // folder is still checked.
            return new Reading(file, null, new ContentFault(new Place(file, 1), $"cannot be read: {exception.Message}"));
        }

        return new Reading(file, Yaml.Read(file, text, out var fault), fault);
    }

    /// <summary>No more than the file held when it was opened, even if it grows meanwhile.</summary>
    private byte[] ReadBytes(string file)
    {
        using var stream = Open(file);
        var bytes = new byte[stream.Length + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length < bytes.Length ? bytes[..length] : throw new IOException("it grew while it was read");
    }

    private sealed record Reading(string File, MapNode? Document, ContentFault? Fault);
}
