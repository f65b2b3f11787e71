/*
 * Plays the chosen parts in parallel through ReachProof, each in a host of its own, and reports
 * where the character leaves the clear area. PartNames.Choose settles the names first and throws
 * on an unknown one, before anything is played. Faults go to standard output, progress and the
 * summary to standard error, so the faults can be piped alone.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Cloudstep.Tools.Playing;

internal sealed class ReachCommand : ToolCommand
{
    private readonly Option<string[]> _parts = new("--part")
    {
        Description = "Only these parts or places, such as ridge/TwoGaps or moon.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string> _adept = new("--adept")
    {
        Description = "Who jumps, by the name of a character record, such as Yan; the first one if not given.",
    };

    public ReachCommand()
        : base("reach", "Proves that from every place where the character stands or comes back, her jumps keep her in sight.")
    {
        Add(_parts);
        Add(_adept);
    }

    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var names = PartNames.Choose(folder, given.GetValue(_parts) ?? []);
        var adept = given.GetValue(_adept);
        // Without buffering each worker takes one name at a time, so a slow part holds up none
        // queued behind it. They finish in any order, hence the sort.
        var reaches = Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering).AsParallel().Select(name =>
        {
            var reach = ReachProof.Run(folder, name, adept);
            Console.Error.Write(reach.Faults.Count == 0 ? '.' : 'x');
            return reach;
        }).OrderBy(reach => reach.Part, StringComparer.Ordinal).ToList();

        Console.Error.WriteLine();
        foreach (var reach in reaches)
            reach.Faults.ForEach(fault => Console.WriteLine($"{reach.Part}: {fault}"));

        var passed = reaches.Count(reach => reach.Faults.Count == 0);
        // Room falls below zero once her highest point plus the spare passes the clear area's top,
        // so of 0.40 and -0.10 the tightest is -0.10.
        var tightest = reaches.MinBy(reach => reach.Room)!;
        Console.Error.WriteLine($"{passed} of {reaches.Count} parts keep {adept ?? "the first character"} in sight from every place; "
            + $"the least room left below the counters is {tightest.Room:0.00}, at {tightest.Tightest}.");
        return passed == reaches.Count ? 0 : 1;
    }
}
