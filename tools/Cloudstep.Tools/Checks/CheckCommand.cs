/*
 * Loads all content, runs each check over it and prints the faults that the library has gathered.
 * Checks return nothing: they report to the shared library.
 */
using System.CommandLine;

namespace Cloudstep.Tools.Checks;

internal sealed class CheckCommand() : ToolCommand("check", "Lists every fault in the content as file:line: what is wrong.")
{
    private static readonly IContentCheck[] Checks =
    [
        new BakeCheck(),
        new PictureCheck(),
        new RecordCheck(),
        new TextCheck(),
        new FontCheck(),
        new ClipCheck(),
        new DrawCheck(),
        new PartCheck(),
        new PocketCheck(),
        new BandCheck(),
        new HintCheck(),
        new UnusedCheck(),
        new FieldCheck(),
    ];

    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var content = GameContent.Open(folder);
        // Comes before the checks, as DrawCheck passes over files that already have a fault.
        content.LoadEverything();
        foreach (var check in Checks)
            check.Run(content);

        var faults = content.Faults.ToList();
        faults.ForEach(Console.WriteLine);
        // Goes to standard error, so that standard output holds only faults. The exit code is 1 if
        // there are any.
        Console.Error.WriteLine($"{folder.Files.Count} files, {faults.Count} {(faults.Count == 1 ? "fault" : "faults")}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
