using System.Reflection;
using System.Text.RegularExpressions;

namespace Cloudstep.Tools.Checks;

/// <summary>
/// The committed reference of what content may set is the one that the code makes, and each authored field has a summary
/// of its own for the authors who read it there. A field marked authored on its own is set by some content, or its mark
/// says why it is authored all the same. A field's fault is told at its line in the code.
/// </summary>
internal sealed class FieldCheck : IContentCheck
{
    private const string Advice = "run scripts/tool fields";

    public void Run(ContentLibrary content)
    {
        var root = Path.Join(content.Folder.Path, "..");
        var docs = Path.Join(root, "docs");
        if (!Directory.Exists(docs))
            return;

        var set = (from owner in content.All<object>()
                   from member in AuthoredMember.Of(owner.GetType())
                   where content.Sets(owner, member)
                   select (member.Info.DeclaringType, member.Name)).ToHashSet();
        var reference = FieldReference.Of(content.Types, field => set.Contains((field.DeclaringType, field.Name)));
        var sources = new Sources(Path.Join(root, "src"));
        foreach (var (member, fault) in reference.Faults)
        {
            var owner = member.DeclaringType!.Name.Split('`')[0];
            content.Report(sources.PlaceOf(member) ?? new Place("(unknown)", 0), $"{owner}.{member.Name} {fault}");
        }

        var file = Path.Join(docs, FieldReference.FileName);
        var place = new Place($"../docs/{FieldReference.FileName}", 1);
        if (!File.Exists(file))
        {
            content.Report(place, $"is missing: {Advice}");
            return;
        }

        var written = File.ReadAllLines(file);
        var made = reference.Text.Split('\n')[..^1];
        var differs = written.Zip(made).TakeWhile(lines => lines.First == lines.Second).Count();
        if (differs < Math.Max(written.Length, made.Length))
            content.Report(place with { Line = differs + 1 }, $"is behind the code: {Advice}");
    }

    /// <summary>The game's and the engine's code, read to tell where a field is declared.</summary>
    private sealed class Sources(string folder)
    {
        private readonly List<(string File, string[] Lines)> _files = Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(file => (file, File.ReadAllLines(file)))]
            : [];

        public Place? PlaceOf(MemberInfo member)
        {
            var owner = new Regex($@"\b(class|record) {member.DeclaringType!.Name.Split('`')[0]}\b");
            var declaration = new Regex($@"^\s*(\[.*\]\s*)?public\b[^(=]*\b{member.Name}\s*(=|;|,|{{|$)");
            foreach (var (file, lines) in _files.Where(source => source.Lines.Any(owner.IsMatch)))
            {
                var index = Array.FindIndex(lines, declaration.IsMatch);
                if (index >= 0)
                    return new Place(Path.GetRelativePath(Path.Join(folder, "..", "content"), file).Replace('\\', '/'), index + 1);
            }

            return null;
        }
    }
}
