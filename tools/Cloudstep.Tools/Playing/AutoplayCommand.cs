using System.CommandLine;
using System.Text.Json;

namespace Cloudstep.Tools.Playing;

internal sealed class AutoplayCommand : ToolCommand
{
    private const double StuckSeconds = 5;
    private const int SecondsBetweenReports = 60;

    private readonly Option<EPartArea> _area = new("--area") { Description = "Whose world is played.", Required = true };
    private readonly Option<int> _seed = new("--seed") { Description = "Decides every draw.", DefaultValueFactory = _ => 1 };
    private readonly Option<double> _seconds = new("--seconds") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
    private readonly Option<double> _fps = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };

    public AutoplayCommand()
        : base("autoplay", "Plays a battle on the parts' routes, without a window, and ends with a line of JSON.")
    {
        _fps.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<double>() is not (> 0 and < double.PositiveInfinity))
                given.AddError("--fps must be above 0.");
        });
        Add(_area);
        Add(_seed);
        Add(_seconds);
        Add(_fps);
    }

    protected override int Run(ParseResult given, ContentFolder folder)
    {
        var area = given.GetValue(_area);
        var seed = given.GetValue(_seed);
        using var host = new ScratchHost(folder, seed) { FrameRate = given.GetValue(_fps), CollectsErrors = true };
        var content = host.Stage.Content;
        var clock = host.Stage.Clock;
        var player = new Autoplayer(host, seed);
        player.Enter(content.LoadRecords().OfType<WorldConfig>()
            .FirstOrDefault(world => world.location == ELocation.Battle && world.partArea == area)
            ?? throw new FatalException($"No battle world has the area {area}."));

        var run = player.Character.WorldModel();
        var start = clock.Time;
        var hits = 0;
        player.Hurt += cause =>
        {
            hits++;
            Report(cause);
        };

        var nextReport = SecondsBetweenReports;
        while (clock.Time - start < given.GetValue(_seconds) && !player.Character.IsDeath && player.SecondsStuck < StuckSeconds)
        {
            player.Frame();
            if (clock.Time - start < nextReport)
                continue;

            Report($"running with {Census.Take(host.Stage)}");
            nextReport += SecondsBetweenReports;
        }

        var stuck = player.SecondsStuck >= StuckSeconds;
        var errors = host.TakeErrors();
        var census = Census.Take(host.Stage);
        if (stuck)
            Report("stuck");
        errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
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
        }));
        return player.Character.IsDeath || stuck || errors.Count > 0 ? 1 : 0;

        void Report(string what) => Console.Error.WriteLine(
            $"{clock.Time - start:0} s, {PartNames.Of(content, player.Part.Config!)}: column {(int)player.Column}: {what}");
    }
}
