namespace Cloudstep.Tools.Checks;

/// <summary>
/// The committed reference of what content may set is the one that the code makes, and each authored field has a summary
/// of its own for the authors who read it there.
/// </summary>
internal sealed class FieldCheck : IContentCheck
{
    private const string Advice = "run scripts/tool fields";

    public void Run(ContentLibrary content)
    {
        var docs = Path.Join(content.Folder.Path, "..", "docs");
        if (!Directory.Exists(docs))
            return;

        var reference = FieldReference.Of(content.Types);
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
}
