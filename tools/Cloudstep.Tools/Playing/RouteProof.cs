using Cloudstep.Parts;

namespace Cloudstep.Tools.Playing;

/// <summary>
/// Runs one part's route lap after lap, in a world that is laid from that part alone. Each lap has a new copy of the part,
/// with new draws, after a wait of another length, and other presses early and late.
/// </summary>
internal sealed class RouteProof
{
    public const int UsualLaps = 60;

    /// <summary>One physics step a frame, so that a press comes when it is meant to.</summary>
    private const double FrameRate = 1 / Clock.StepLength;

    private const double LongestWait = 4;
    private const double StuckSeconds = 2;

    private readonly Autoplayer _player;
    private readonly RandomSource _dice;
    private readonly Trace _trace;
    private readonly ClearArea? _clearArea;
    private readonly double _margin;
    private readonly List<double> _lateness = [];
    private string? _failure;

    private RouteProof(HeadlessHost host, string name, int seed, bool inSight)
    {
        var content = host.Stage.Content;
        var part = content.Load<WorldPartConfig>(name)!;

        _dice = new RandomSource(seed);
        _trace = new Trace(PartImporter.ReadGrid(content.Folder.Find(name)!, content.Report)!);
        _margin = Margin(part.level);
        _player = new Autoplayer(host, seed);
        _player.Hurt += Fail;
        _player.Pressed += key => Mark($"{key}"[0]);

        _player.Enter(PartNames.LaidFrom(content, name));
        if (!inSight)
            return;

        _player.Frame();
        _clearArea = new ClearArea(host.Stage);
        _clearArea.Measure();
    }

    /// <summary>
    /// Plays on the calling thread, and stops at the first failure; one that keeps in sight also fails when the character
    /// leaves the clear area of the view, or anything that she meets or reads in the world is hidden or too small to read.
    /// </summary>
    public static Verdict Run(ContentFolder folder, string name, int seed, int laps = UsualLaps, bool inSight = false)
    {
        using var host = new ScratchHost(folder, seed) { FrameRate = FrameRate, CollectsErrors = true };
        var verdict = new RouteProof(host, name, seed, inSight).Play(name, laps);
        return host.TakeErrors() is [var error, ..] ? verdict with { Failure = $"the game logged: {error}" } : verdict;
    }

    /// <summary>By how many seconds a press may be early or late.</summary>
    private static double Margin(ELevel level) => level switch
    {
        ELevel.High => 0.06,
        ELevel.Medium => 0.1,
        _ => 0.15,
    };

    private Verdict Play(string name, int laps)
    {
        RunToTheEnd();
        var onTime = "";
        for (var lap = 0; lap < laps && _failure is null; lap++)
        {
            _trace.Clear();
            _lateness.Clear();
            _player.Lateness = press => NextLateness(lap, press);
            _player.Wait(_dice.Between(0, LongestWait));
            _player.Frame();
            RunToTheEnd();
            if (_player.Character.Movement.State != EMovementState.Ground)
                Fail("left the part in the air");
            if (lap == 0)
                onTime = _trace.ToString();
        }

        if (_clearArea?.Unreadable().FirstOrDefault() is { } unreadable)
            Fail(unreadable);
        return new Verdict(name, _failure, _failure is null ? onTime : _trace.ToString(), _margin);
    }

    /// <summary>On time; all early; all late; by turns, both ways round; and after that by lot.</summary>
    private double NextLateness(int lap, int press)
    {
        var byTurns = press % 2 * 2 - 1;
        var side = lap switch { 0 => 0, 1 => -1, 2 => 1, 3 => byTurns, 4 => -byTurns, _ => Math.Sign(_dice.Integer(-2, 3)) };
        _lateness.Add(side * _margin);
        return side * _margin;
    }

    private void RunToTheEnd()
    {
        while (_player.Column < PartGrid.Columns && _failure is null)
        {
            _player.Frame();
            _trace.Mark(_player.Column, _player.Character.Position.Y);
            if (_player.SecondsStuck > StuckSeconds)
                Fail("stuck at a wall");
            if (_clearArea?.Of(_player.Character) is { Any: true } breach)
                Fail($"{breach}");
            if (_clearArea?.Hidden(_player.Character) is { } hidden)
                Fail(hidden);
        }
    }

    private void Fail(string cause)
    {
        if (_failure is not null)
            return;

        var presses = _lateness.TrueForAll(late => late == 0)
            ? "on time"
            : $"off by {string.Join(" ", _lateness.Select(late => $"{late * 1000:+0;-0;0}"))} ms";
        _failure = $"column {(int)_player.Column}: {cause}, with presses {presses}";
        Mark('@');
    }

    private void Mark(char mark) => _trace.Mark(_player.Column, _player.Character.Position.Y, mark);
}
