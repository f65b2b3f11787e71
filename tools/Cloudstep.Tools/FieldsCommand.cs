/*
 * Builds the field reference from the content's types and writes it to the docs folder beside the
 * content folder, replacing the file there.
 */
using System.CommandLine;
using Cloudstep.Tools.Checks;

namespace Cloudstep.Tools;

/// <summary>Writes the reference of what content may set, which <c>check</c> holds against the code.</summary>
internal sealed class FieldsCommand() : ToolCommand("fields", $"Writes docs/{FieldReference.FileName}: what content may set.")
{
    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var reference = FieldReference.Of(GameContent.Open(folder).Types);
        var path = Path.Join(folder.Path, "..", "docs", FieldReference.FileName);
        File.WriteAllText(path, reference.Text);
        // Faults are only printed: the file is already written by now, and the command still
        // returns 0.
        foreach (var (member, fault) in reference.Faults)
            Console.Error.WriteLine($"{member.DeclaringType!.Name}.{member.Name} {fault}");
        Console.Error.WriteLine($"Wrote {Path.GetFullPath(path)}.");
        return 0;
    }
}
