/*
 * Plays one battle world without a window, frame by frame, until the time is up, the character
 * dies or, on a route, she gets stuck. An Autoplayer presses the keys, a Sight watches after each
 * frame whether things show as they must, and a Census counts what is alive. Progress and faults
 * go to the error stream, so that standard output carries just the JSON line; the exit code sums
 * up whether the run was good.
 */
using System.CommandLine;
using System.Text.Json;

namespace Cloudstep.Tools.Playing;

internal sealed class AutoplayCommand : ToolCommand
{
    private const double StuckSeconds = 5;
    private const int SecondsBetweenReports = 60;

    private readonly Option<EPartArea> _area = new("--area") { Description = "Whose world is played.", Required = true };
    private readonly Option<int?> _seed = new("--seed") { Description = "Decides every draw: 1, or a new one each run when restless." };
    private readonly Option<double> _seconds = new("--seconds") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
    private readonly Option<double> _fps = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };

    private readonly Option<string> _adept = new("--adept")
    {
        Description = "Who runs, by the name of a character record, such as Yan; the first one if not given.",
    };

    private readonly Option<bool> _restless = new("--restless")
    {
        Description = "Jump at random, unhurt, and fail when the character leaves the clear area of the view.",
    };

    public AutoplayCommand()
        : base("autoplay", "Plays a battle on the parts' routes, without a window, and ends with a line of JSON.")
    {
        _fps.Validators.Add(given =>
        {
            // The pattern also turns down NaN, for which both comparisons are false.
            if (given.GetValueOrDefault<double>() is not (> 0 and < double.PositiveInfinity))
                given.AddError("--fps must be above 0.");
        });
        Add(_area);
        Add(_seed);
        Add(_seconds);
        Add(_fps);
        Add(_restless);
        Add(_adept);
    }

    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var area = given.GetValue(_area);
        var restless = given.GetValue(_restless);
        // A seed drawn here is printed in the JSON, so a restless run can be played again by
        // giving it with --seed.
        var seed = given.GetValue(_seed) ?? (restless ? Random.Shared.Next(1, int.MaxValue) : 1);
        using var host = new ScratchHost(folder, seed) { FrameRate = given.GetValue(_fps), CollectsErrors = true };
        var content = host.Stage.Content;
        var clock = host.Stage.Clock;
        var player = new Autoplayer(host, seed) { Restless = restless ? new RandomSource(seed) : null };
        // Must come before Enter, because a choice of character holds from the next entry on.
        if (given.GetValue(_adept) is { } adept)
            player.ChooseAdept(adept);

        // Where several battle worlds share the area, the first record wins. Enter also sets the
        // player's Part, which Report reads, so nothing may be reported before it.
        player.Enter(content.LoadRecords().OfType<WorldConfig>()
            .FirstOrDefault(world => world.location == ELocation.Battle && world.partArea == area)
            ?? throw new FatalException($"No battle world has the area {area}."));
        if (restless)
            player.Unhurt();

        var sight = new Sight(new ClearArea(host.Stage));

        var run = player.Character.WorldModel();
        var start = clock.Time;
        var hits = 0;
        player.Hurt += cause =>
        {
            hits++;
            Report(cause);
        };

        // Reports keep to multiples of 60 s from the start: one that comes at 60.01 s still leaves
        // the next due at 120.
        var nextReport = SecondsBetweenReports;
        // A restless player follows no route, so standing still does not end her run; only time or
        // death does.
        while (clock.Time - start < given.GetValue(_seconds) && !player.Character.IsDeath
            && (restless || player.SecondsStuck < StuckSeconds))
        {
            player.Frame();
            if (sight.Watch(player) is { } breach)
                Report(breach);
            if (clock.Time - start < nextReport)
                continue;

            Report($"running with {Census.Take(host.Stage)}");
            nextReport += SecondsBetweenReports;
        }

        var stuck = !restless && player.SecondsStuck >= StuckSeconds;
        var hidden = sight.Hidden.ToList();
        sight.Area.Unreadable().ToList().ForEach(Report);
        // Errors are taken after the last frame and decide the exit code through their count, even
        // if the character came through.
        var errors = host.TakeErrors();
        var census = Census.Take(host.Stage);
        if (stuck)
            Report("stuck");
        errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            seed,
            seconds = Math.Round(clock.Time - start, 2),
            distance = Math.Round(run.Distance.Value, 1),
            sections = run.Different.Value,
            coins = run.Coin.Value,
            diamonds = run.Diamond.Value,
            hits,
            deaths = player.Character.IsDeath ? 1 : 0,
            stuck,
            errors = errors.Count,
            liveObjects = census.LiveObjects,
            idleObjects = census.IdleObjects,
            timers = census.Timers,
            listeners = census.Listeners,
            pools = census.Pools,
            heapKB = census.HeapKB,
            clearTop = Math.Round(sight.Area.Top, 2),
            clearFloor = Math.Round(sight.Area.Floor, 2),
            outOfSight = Math.Round(sight.ShareOut, 4),
            highest = Math.Round(sight.Highest, 2),
            lowest = Math.Round(sight.Lowest, 2),
            hidden = hidden.Count,
        }));
        // Hits alone do not fail a run. Death, being stuck, a logged error, any share of time out
        // of the clear area or anything hidden does.
        return player.Character.IsDeath || stuck || errors.Count > 0 || sight.ShareOut > 0 || hidden.Count > 0 ? 1 : 0;

        void Report(string what) => Console.Error.WriteLine(
            $"{clock.Time - start:0} s, {PartNames.Of(content, player.Part.Config!)}: column {(int)player.Column}: {what}");
    }
}
