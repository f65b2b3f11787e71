using System.Security.Cryptography;
using Cloudstep.Tools.Bench;

namespace Cloudstep.Tools.Checks;

/// <summary>
/// What is baked matches its sources. A stamp lists the hash of each source and result at the last bake.
/// The content also stays small enough to download and to start from quickly.
/// </summary>
internal sealed class BakeCheck : IContentCheck
{
    private const string Advice = "run scripts/bake";

    private const double LargestContentMb = 40;

    private static readonly string[] SourceEndings = [".svg", ".py", ".abc", ".txt", ".ini"];

    public void Run(ContentLibrary content)
    {
        CheckSize(content);
        var root = Path.GetFullPath(Path.Join(content.Folder.Path, ".."));
        var stamps = Path.Join(root, "assets", "stamps");
        if (!Directory.Exists(stamps))
            return;

        HashSet<string> stamped = [];
        foreach (var stamp in FilesBelow(stamps))
        {
            foreach (var (index, line) in File.ReadLines(stamp).Index())
            {
                if (line.Split("  ", 2) is not [var hash, var name])
                {
                    Report(stamp, index + 1, "this is not a hash and a file");
                    continue;
                }

                var file = Path.GetFullPath(name, root);
                stamped.Add(file);
                if (!File.Exists(file))
                    Report(stamp, index + 1, $"{name} is gone");
                else if (IsRefused(content.Folder, file))
                    continue;
                else if (Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file))) != hash)
                    Report(file, 1, "has changed since the last bake");
            }
        }

        foreach (var source in FilesBelow(Path.Join(root, "assets")).Where(IsSource).Except(stamped))
            Report(source, 1, "has never been baked");

        void Report(string file, int line, string what) => content.Report(
            new Place(Path.GetRelativePath(content.Folder.Path, file).Replace('\\', '/'), line), $"{what}: {Advice}");
    }

    private static void CheckSize(ContentLibrary content)
    {
        var files = FilesBelow(content.Folder.Path).Select(file => new FileInfo(file)).ToList();
        var megabytes = files.Sum(file => file.Length) / Figure.BytesPerMegabyte;
        if (megabytes <= LargestContentMb)
            return;

        var largest = files.MaxBy(file => file.Length)!;
        content.Report(new Place(Path.GetRelativePath(content.Folder.Path, largest.FullName).Replace('\\', '/'), 1),
            $"the content holds {megabytes:0.0} MB, more than {LargestContentMb} MB; this is its largest file");
    }

    /// <summary>A file of the content that the game refuses to read, a fault already: a pipe would hang the hash.</summary>
    private static bool IsRefused(ContentFolder folder, string file) =>
        Path.GetRelativePath(folder.Path, file).Replace('\\', '/') is var name
        && !name.StartsWith("../", StringComparison.Ordinal) && !folder.Files.Contains(name);

    /// <summary>Not through links, which the content does not follow either: one to a folder could lead round to itself.</summary>
    private static IEnumerable<string> FilesBelow(string folder) => Directory.EnumerateFiles(
        folder,
        "*",
        new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint });

    private static bool IsSource(string file) => SourceEndings.Contains(Path.GetExtension(file));
}
