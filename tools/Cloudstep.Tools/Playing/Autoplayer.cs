using Cloudstep.Parts;

namespace Cloudstep.Tools.Playing;

/// <summary>
/// Plays the real game by keys: the route of each part that the character enters, and on from each camp fire. A restless
/// player keeps no route and jumps at random instead, as often as the game lets her.
/// </summary>
internal sealed class Autoplayer
{
    /// <summary>More than a frame's run or dash. A press that lies further behind was skipped by a portal.</summary>
    private const double LongestStride = 2;

    // How often a restless player presses jump, a second, on her feet and in the air.
    private const double RestlessJumpsOnFoot = 1.5;
    private const double RestlessJumpsInAir = 2.5;

    private static readonly string[] HurtingLayers = ["Monster", "Trap", "Projectile"];

    private readonly HeadlessHost _host;
    private readonly Dictionary<WorldPartConfig, List<Press>> _routes = [];
    private readonly List<(Press Press, double Seconds)> _ahead = [];
    private readonly List<Collider> _near = [];
    private readonly WorldSystem _system;
    private double _furthest;
    private double _lastAdvance;

    /// <summary>Starts the game on a fresh host and waits until it is at home.</summary>
    public Autoplayer(HeadlessHost host, int seed)
    {
        _host = host;
        host.Stage.Scene.Load(GameContent.FIRST_SCENE);
        host.WaitUntil(() => host.Stage.Scene.FindAll<CharacterView>().Any());
        host.Stage.Random.Reseed(seed);

        _system = GameApp.Instance.Get<WorldSystem>();
        _system.Listen<PlayerHealthChangeEvent>(NoteHit);
    }

    /// <summary>Called with the cause whenever the character loses health.</summary>
    public event Action<string>? Hurt;

    /// <summary>Called whenever a key of a route goes down.</summary>
    public event Action<Key>? Pressed;

    /// <summary>How many seconds late the n-th press of the next part comes; negative for early.</summary>
    public Func<int, double> Lateness { get; set; } = static _ => 0;

    /// <summary>Where the restless player's presses come from; none for one who keeps to the routes.</summary>
    public RandomSource? Restless { get; init; }

    public CharacterView Character => _system.Player!;

    /// <summary>The part that the character's middle is in.</summary>
    public WorldPartView Part { get; private set; } = null!;

    /// <summary>The character's middle, in tiles from the left edge of <see cref="Part"/>.</summary>
    public double Column => (Character.Position.X - Part.Position.X) / PartGrid.Tile;

    /// <summary>For how long the character has come no further.</summary>
    public double SecondsStuck => _host.Stage.Clock.Time - _lastAdvance;

    /// <summary>Who runs from the next entry on, by the name of a character record.</summary>
    public void ChooseAdept(string name) => Character.PlayerModel().CharacterConfig =
        _host.Stage.Content.Load<CharacterConfig>($"characters/{name}") ?? throw new FatalException($"There is no character '{name}'.");

    public void Enter(WorldConfig world)
    {
        _system.IntoWorld(world);
        _furthest = Character.Position.X;
        _lastAdvance = _host.Stage.Clock.Time;
        BeginPart();
    }

    /// <summary>Gives the character health enough to outlast any run, so that only a fall moves her.</summary>
    public void Unhurt() => Character.AttributeSetCom!.SetFloat(EAttribute.Health, 999);

    /// <summary>Stands still as at a camp fire, while the world goes on.</summary>
    public void Wait(double seconds)
    {
        Character.InFlagType = EFlagType.FireCamp;
        for (; seconds > 0; seconds -= Clock.LongestFrame)
            _host.Frame(Math.Min(seconds, Clock.LongestFrame));
        _lastAdvance = _host.Stage.Clock.Time;
    }

    /// <summary>Presses what is due and runs one frame.</summary>
    public void Frame()
    {
        if (Column >= PartGrid.Columns)
            BeginPart();
        if (Character.IsWait)
            Tap(Key.Space);

        if (Restless is not null)
            PressAtRandom(Restless);

        var tilesASecond = (Character.MoveSpeed + Character.WindSpeed) / PartGrid.Tile;
        while (Restless is null && _ahead is [var (press, late), ..] && Column - press.Column - late * tilesASecond is >= 0 and var past)
        {
            _ahead.RemoveAt(0);
            if (past > LongestStride)
                continue;

            // One press a frame: the game takes two in the same frame for one.
            Tap(press.Key);
            Pressed?.Invoke(press.Key);
            break;
        }

        _host.Frame();
        if (Character.Position.X > _furthest + PartGrid.Tile)
        {
            _furthest = Character.Position.X;
            _lastAdvance = _host.Stage.Clock.Time;
        }
    }

    private void PressAtRandom(RandomSource dice)
    {
        var onFoot = Character.Movement.State is EMovementState.Ground or EMovementState.Platform;
        if (dice.Value() < (onFoot ? RestlessJumpsOnFoot : RestlessJumpsInAir) / _host.FrameRate)
        {
            Tap(Key.W);
            Pressed?.Invoke(Key.W);
        }
    }

    private void BeginPart()
    {
        Part = _system.World!.Object.FindBelow<WorldPartView>().Where(part => part.Position.X <= Character.Position.X)
            .MaxBy(part => part.Position.X)!;
        _ahead.Clear();
        _ahead.AddRange(RouteOf(Part.Config!).Select((press, index) => (press, Lateness(index))));
    }

    private List<Press> RouteOf(WorldPartConfig part)
    {
        var content = _host.Stage.Content;
        if (!_routes.TryGetValue(part, out var route))
            _routes[part] = route = Route.Read(content.Folder.Find(PartNames.Of(content, part))!, content.Report);
        return route;
    }

    public void Tap(Key key)
    {
        _host.Stage.Input.ReportKey(key, isDown: true);
        _host.Stage.Input.ReportKey(key, isDown: false);
    }

    private void NoteHit(PlayerHealthChangeEvent change)
    {
        if (change.NewHealth + change.NewExtHealth < change.OldHealth + change.OldExtHealth)
            Hurt?.Invoke(Character.Position.Y < -PartGrid.Top ? "fell into a pit" : $"hurt by {Attacker()}");
    }

    /// <summary>The event names no attacker, but comes while that one still touches the character.</summary>
    private string Attacker()
    {
        var hurting = _host.Stage.Content.Settings.Mask(HurtingLayers);
        _host.Stage.Physics.OverlapCollider(Character.Object.Get<Collider>(), hurting, _near);
        return _near.FirstOrDefault()?.Object.FindAbove<UnitView>()?.Object.Name ?? "a beam or a blast";
    }
}
