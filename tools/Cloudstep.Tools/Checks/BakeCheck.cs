using System.Security.Cryptography;

namespace Cloudstep.Tools.Checks;

/// <summary>What is baked matches its sources. A stamp lists the hash of each source and result at the last bake.</summary>
internal sealed class BakeCheck : IContentCheck
{
    private const string Advice = "run scripts/bake";

    private static readonly string[] SourceEndings = [".svg", ".py", ".abc", ".txt", ".ini"];

    public void Run(ContentLibrary content)
    {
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
                else if (Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(file))) != hash)
                    Report(file, 1, "has changed since the last bake");
            }
        }

        foreach (var source in FilesBelow(Path.Join(root, "assets")).Where(IsSource).Except(stamped))
            Report(source, 1, "has never been baked");

        void Report(string file, int line, string what) => content.Report(
            new Place(Path.GetRelativePath(content.Folder.Path, file).Replace('\\', '/'), line), $"{what}: {Advice}");
    }

    private static IEnumerable<string> FilesBelow(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories);

    private static bool IsSource(string file) => SourceEndings.Contains(Path.GetExtension(file));
}
