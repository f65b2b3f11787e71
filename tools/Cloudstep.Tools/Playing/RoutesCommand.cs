/*
 * Runs the route of each chosen part through RouteProof, in parallel and each in a host of its
 * own, and turns the verdicts into a report and an exit code. PartNames.Choose reads the routes
 * first and throws if one is faulty, so nothing is played then. Verdicts go to standard output,
 * progress and the summary to standard error.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Cloudstep.Parts;

namespace Cloudstep.Tools.Playing;

internal sealed class RoutesCommand : ToolCommand
{
    /// <summary>
    /// Each part starts from this same seed, so its draws do not depend on which other parts are
    /// chosen.
    /// </summary>
    private readonly Option<int> _seed = new("--seed") { Description = "Decides every draw.", DefaultValueFactory = _ => 1 };

    private readonly Option<string[]> _parts = new("--part")
    {
        Description = "Only these parts or places, such as ridge/TwoGaps or moon.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// Lap 0 presses on time, 1 early, 2 late, 3 and 4 by turns and later ones by lot, so fewer
    /// than five leave some of these untried.
    /// </summary>
    private readonly Option<int> _laps = new("--laps")
    {
        Description = "How often each route is run.",
        DefaultValueFactory = _ => RouteProof.UsualLaps,
    };

    private readonly Option<bool> _trace = new("--trace") { Description = "Draw the way taken over the part's grid." };

    private readonly Option<bool> _inSight = new("--in-sight")
    {
        Description = "Fail also where the character rises into the counters or stands among the buttons.",
    };

    public RoutesCommand()
        : base("routes", "Proves every part of the battle worlds passable, and names those that are not.")
    {
        Add(_seed);
        Add(_parts);
        Add(_laps);
        Add(_trace);
        Add(_inSight);
    }

    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var names = PartNames.Choose(folder, given.GetValue(_parts) ?? []);
        var seed = given.GetValue(_seed);
        var laps = given.GetValue(_laps);
        var traces = given.GetValue(_trace);
        var inSight = given.GetValue(_inSight);
        var verdicts = Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering).AsParallel().Select(name =>
        {
            var verdict = RouteProof.Run(folder, name, seed, laps, inSight);
            Console.Error.Write(verdict.Failure is null ? '.' : 'x');
            return verdict;
        }).OrderBy(verdict => verdict.Part, StringComparer.Ordinal).ToList();

        Console.Error.WriteLine();
        // With traces on, passing parts are printed too: a pass shows its first lap, a failure the
        // last one run.
        foreach (var verdict in verdicts.Where(verdict => traces || verdict.Failure is not null))
            Console.WriteLine(traces ? $"{verdict}\n{verdict.Trace}" : $"{verdict}");

        var passed = verdicts.Count(verdict => verdict.Failure is null);
        // A margin is one of three constants chosen by the part's level, so grouping by the exact
        // double works: 0.15 for four parts reads "150 ms in 4".
        var margins = verdicts.GroupBy(verdict => verdict.Margin).OrderByDescending(group => group.Key)
            .Select(group => $"{group.Key * 1000:0} ms in {group.Count()}").ToList();
        Console.Error.WriteLine(
            $"{passed} of {verdicts.Count} parts pass, with presses early or late by up to {Listed(margins)} of them.");
        return passed == verdicts.Count ? 0 : 1;

        // One item stands without the "and"; three read "a, b and c".
        static string Listed(List<string> items) =>
            items.Count < 2 ? string.Concat(items) : $"{string.Join(", ", items[..^1])} and {items[^1]}";
    }
}
