using System.Globalization;
using Cloudstep.Parts;

namespace Cloudstep.Tools.Playing;

/// <summary>
/// Sets the character out from every place of a part where she can stand or come back in, in a world laid from that part
/// alone, and has her jump from each as high as the jumps that she then has carry her. She must stay below the counters
/// throughout, and stand above the buttons wherever she stands.
/// </summary>
internal sealed class ReachProof : IDisposable
{
    /// <summary>One physics step a frame, so that each press comes in the step that it is meant for.</summary>
    private const double FrameRate = 1 / Clock.StepLength;

    /// <summary>Long enough for a moving platform to go its way and back, so that it is seen at every point of it.</summary>
    private const double WatchSeconds = 8;

    private const double WatchEvery = 0.25;

    /// <summary>Once her jumps are spent and she has come down this far from the highest, she will rise no more.</summary>
    private const double Fallen = 0.5;

    private const double MostSeconds = 6;

    private readonly string _name;
    private readonly HeadlessHost _host;
    private readonly Autoplayer _player;
    private readonly ClearArea _area;
    private readonly WorldView _world;
    private readonly WorldPartView _part;
    private readonly List<Collider> _found = [];

    /// <summary>Her body, around her position.</summary>
    private readonly Rect _body;

    public ReachProof(ContentFolder folder, string name, string? adept = null)
    {
        _name = name;
        _host = new ScratchHost(folder) { FrameRate = FrameRate, CollectsErrors = true };
        _player = new Autoplayer(_host, seed: 1);
        if (adept is not null)
            _player.ChooseAdept(adept);
        _player.Enter(PartNames.LaidFrom(_host.Stage.Content, name));
        _player.Unhurt();
        _host.Frame();
        _area = new ClearArea(_host.Stage);
        _area.Measure();

        // The first part is the place's own; the next is the first of the one being tried.
        _world = _host.Stage.Scene.FindAll<WorldView>().Single();
        _part = _world.Parts[1];
        var character = _player.Character;
        _body = character.Object.Get<Collider>().Bounds.Moved(-character.Position);
    }

    /// <summary>Plays on the calling thread.</summary>
    public static Reach Run(ContentFolder folder, string name, string? adept = null)
    {
        using var proof = new ReachProof(folder, name, adept);
        return proof.Try();
    }

    public void Dispose() => _host.Dispose();

    private Reach Try()
    {
        var (spots, low) = Survey();
        var tried = spots.ConvertAll(spot => (Spot: spot, Over: Highest(spot) + ClearArea.Spare - _area.Top));
        var tightest = tried.MaxBy(one => one.Over);
        List<string> faults =
        [
            .. Breaches(tried, "rose {0:0.00} into the counters"),
            .. Breaches(low, "stood {0:0.00} down among the buttons"),
        ];
        return _host.TakeErrors() is [var error, ..]
            ? new Reach(_name, [$"the game logged: {error}"], -tightest.Over, "")
            : new Reach(_name, faults, -tightest.Over, $"{_name}: {Where(tightest.Spot)}");
    }

    /// <summary>One line for each kind of place in a row, with the columns that it spans and the worst of them.</summary>
    private IEnumerable<string> Breaches(IEnumerable<(Spot Spot, double By)> tried, string what) =>
        from one in tried
        where one.By > 0
        group one by (one.Spot.From, Row(one.Spot)) into alike
        let columns = alike.Select(one => Column(one.Spot)).Distinct().Order().ToList()
        let span = columns.Count == 1 ? $"column {columns[0]}" : $"columns {columns[0]} to {columns[^1]}"
        orderby columns[0], alike.Key.Item2
        select $"{span}, row {alike.Key.Item2}, {alike.Key.From.Says()}: {string.Format(CultureInfo.InvariantCulture, what, alike.Max(one => one.By))}";

    /// <summary>Every place to set out from, and how far she stands down among the buttons at each place to stand.</summary>
    public (List<Spot> Spots, List<(Spot Spot, double Below)> Low) Survey()
    {
        var character = _player.Character;
        var mover = character.Movement;
        var feet = _body.Min.Y;

        // Pads and platforms are placed one a frame after the part is made; then what moves goes its way and back.
        _player.Wait(Walk() * Clock.LongestFrame);
        var surfaces = _part.Object.FindBelow<Collider>(includeInactive: true).Where(collider => !collider.IsTrigger
                && (mover.checkGroundLayer.Contains(collider.Object.Layer)
                    || (mover.checkPlatformLayer.Contains(collider.Object.Layer)
                        && collider.Object.Find<PlatformCom>() is { canStand: true })))
            .ToList();
        List<MonsterView> monsters = [.. _part.Object.FindBelow<MonsterView>()];
        var watched = surfaces.Concat(monsters.Select(monster => monster.Object.Get<Collider>()))
            .ToDictionary(collider => collider, collider => new HashSet<Rect> { collider.Bounds });
        for (var time = 0.0; time < WatchSeconds; time += WatchEvery)
        {
            _player.Wait(WatchEvery);
            foreach (var (collider, seen) in watched)
                seen.Add(collider.Bounds);
        }

        character.InFlagType = EFlagType.Running;
        HashSet<Spot> spots = [];
        List<(Spot, double)> low = [];

        // On a drum that is awake she is thrown as she lands, and never stands.
        var pads = _part.Object.FindBelow<JumpView>().Select(pad => pad.Object.Find<Collider>()?.Bounds).OfType<Rect>().ToList();
        foreach (var collider in surfaces)
        {
            var seen = watched[collider];
            var from = mover.checkGroundLayer.Contains(collider.Object.Layer) ? Start.Ground
                : seen.Count > 1 ? Start.MovingPlatform
                : Start.Platform;
            foreach (var x in Columns())
            {
                // Where a moving platform is highest over a column she leaps the highest, and where it is lowest she stands lowest.
                var tops = seen.Where(top => top.Min.X <= x && x <= top.Max.X && top.Max.Y < PartGrid.Reach)
                    .Select(top => new Vec2(x, top.Max.Y - feet)).Where(Fits).ToList();
                if (tops.Count == 0)
                    continue;

                var spot = new Spot(from, tops.MaxBy(top => top.Y), 0);
                spots.Add(spot);
                var lowest = tops.MinBy(top => top.Y);
                if (!pads.Exists(pad => pad.Touches(_body.Moved(lowest))))
                    low.Add((spot, _area.Sunk(lowest.Y + feet)));
            }
        }

        // A pad throws her where she meets its trigger; one without a trigger never throws.
        foreach (var pad in _part.Object.FindBelow<JumpView>(includeInactive: true))
        {
            if (pad.Object.Find<Collider>()?.Bounds is { } trigger)
                spots.Add(new Spot(Start.Pad, new Vec2(trigger.Center.X, trigger.Max.Y - feet), pad.jumpVelocity));
        }

        // A stomp throws her from the monster's top, and where it patrols or flies she leaps the highest from its highest.
        foreach (var monster in monsters)
        {
            var top = watched[monster.Object.Get<Collider>()].MaxBy(seen => seen.Max.Y);
            spots.Add(new Spot(Start.Stomp, new Vec2(top.Center.X, top.Max.Y - feet), monster.jumpVelocity));
        }

        foreach (var exit in _part.Object.FindBelow<PortalView>(includeInactive: true).SelectMany(portal => portal.toList))
            spots.Add(new Spot(Start.Portal, exit.Position, 0));

        // A continue brings her back wherever she was lost, and a fall over the pit that she fell into. None that would put her
        // inside the ground is tried.
        spots.UnionWith(Columns().Select(x => new Spot(Start.ComeBack, new Vec2(x, _world.respawnHeight), 0))
            .Where(spot => Fits(spot.At)));

        return ([.. spots], low);
    }

    /// <summary>How many frames the part takes to place what it holds.</summary>
    private int Walk() => _part.Object.FindBelow<DisplayCom>().Count + _part.Object.FindBelow<BasicDisplay>().Count
        + _part.Object.FindBelow<ObjectSpawner>().Count + 2;

    /// <summary>The middle of each of the part's columns.</summary>
    private IEnumerable<double> Columns() =>
        Enumerable.Range(0, PartGrid.Columns).Select(column => _part.Position.X + (column + 0.5) * PartGrid.Tile);

    private bool Fits(Vec2 at)
    {
        _host.Stage.Physics.OverlapBox(_body.Moved(at).Grown(-Clock.StepLength), _player.Character.Movement.checkGroundLayer, _found);
        return !_found.Exists(collider => !collider.IsTrigger);
    }

    private string Where(Spot spot) => $"column {Column(spot)}, row {Row(spot)}, {spot.From.Says()}";

    private int Column(Spot spot) => (int)Math.Floor((spot.At.X - _part.Position.X) / PartGrid.Tile);

    /// <summary>The row at whose top her feet are, as a platform's sign is written.</summary>
    private int Row(Spot spot) => (int)Math.Round((PartGrid.Top - spot.At.Y - _body.Min.Y) / PartGrid.Tile);

    /// <summary>
    /// Sets her out from the spot at rest, with all her jumps, and presses each of them in the last step that she still rises
    /// in: the highest that she can get. Returns the top of her body or picture, whichever went higher.
    /// </summary>
    public double Highest(Spot spot) => Highest(spot, PressAtTheTop);

    /// <summary>The same with presses of the caller's choosing, in the steps since she set out.</summary>
    public double Highest(Spot spot, Func<CharacterView, long, bool> presses)
    {
        var character = _player.Character;
        var mover = character.Movement;
        var clock = _host.Stage.Clock;

        // Forced to a stop, she falls for a step before the first press can lift her: as far as from where she comes back.
        character.Position = spot.At + Vec2.Up * (-PhysicsWorld.Gravity.Y * mover.gravityScale * Clock.StepLength * Clock.StepLength);
        mover.velocity = Vec2.Zero;
        character.ForceJump(spot.Throw);
        var start = clock.Steps;
        var end = clock.Time + MostSeconds;
        var highest = double.NegativeInfinity;
        var peak = double.NegativeInfinity;
        var pressed = false;
        var sentBy = character.TeleportToPortal;
        while (clock.Time < end)
        {
            var steps = clock.Steps;
            _host.Frame();
            highest = Math.Max(highest, ClearArea.HighestPoint(character));
            peak = Math.Max(peak, character.Position.Y);
            if (clock.Steps == steps)
                continue;

            // A landing or a portal gives the jumps back: what she reaches from there is that place's own reach.
            var stands = mover.State is EMovementState.Ground or EMovementState.Platform;
            var sent = character.TeleportToPortal is { } portal && portal != sentBy;
            if ((pressed && stands) || sent || (!character.CanJump && character.Position.Y < peak - Fallen))
                break;
            if (character.CanJump && presses(character, clock.Steps - start))
            {
                _player.Tap(Key.W);
                pressed = true;
            }
        }

        return highest;
    }

    /// <summary>In the next step gravity would take the last of her speed upward.</summary>
    private static bool PressAtTheTop(CharacterView character, long steps)
    {
        var mover = character.Movement;
        return mover.velocity.Y <= -PhysicsWorld.Gravity.Y * mover.gravityScale * Clock.StepLength;
    }
}

/// <summary>Where the character sets out from: her position, and the speed at which a pad or a stomp throws her up from there.</summary>
internal readonly record struct Spot(Start From, Vec2 At, float Throw);

internal enum Start
{
    Ground,
    Platform,
    MovingPlatform,
    Pad,
    Stomp,
    Portal,
    ComeBack,
}

internal static class StartExtensions
{
    public static string Says(this Start from) => from switch
    {
        Start.Ground => "on the ground",
        Start.Platform => "on a platform",
        Start.MovingPlatform => "on a moving platform",
        Start.Pad => "thrown by a pad",
        Start.Stomp => "stomping a monster",
        Start.Portal => "out of a portal",
        _ => "coming back after a fall",
    };
}

/// <param name="Part">The part's name.</param>
/// <param name="Faults">Where she left the clear area, and how far.</param>
/// <param name="Room">How far her highest stayed below the counters at the tightest place, less what is spared.</param>
/// <param name="Tightest">That place.</param>
internal sealed record Reach(string Part, List<string> Faults, double Room, string Tightest);
