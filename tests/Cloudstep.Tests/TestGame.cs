using Cloudstep.Parts;

namespace Cloudstep.Tests;

/// <summary>The real game on the real content, without a window, started as far as home.</summary>
public sealed class TestGame : HeadlessHost, IGameUser
{
    /// <summary>The height of the usual ground.</summary>
    public const double GroundY = -1.92;

    /// <summary>A level part with a camp fire, a row of coins and an imp that stands still.</summary>
    public const string RoadPart = "parts/ridge/Road";

    private const string ArenaPart = "parts/ridge/Arena";

    private static readonly Lazy<ContentFolder> Folder = new(() => ReadContent());

    private bool _keepsSaves;

    /// <param name="saves">Save files that are there before the start, by key.</param>
    public TestGame(params (string Key, string Text)[] saves) : this(NewDataFolder(saves))
    {
    }

    /// <param name="collectsErrors">Whether the start's error lines too wait for <see cref="HeadlessHost.TakeErrors"/>.</param>
    public TestGame(string dataFolder, int seed = 1, bool collectsErrors = false)
        : this(Folder.Value, dataFolder, seed, collectsErrors)
    {
    }

    /// <param name="content">The game's content with parts of a test's own, from <see cref="ReadContent"/>.</param>
    public TestGame(ContentFolder content) : this(content, NewDataFolder(), 1, collectsErrors: false)
    {
    }

    private TestGame(ContentFolder content, string dataFolder, int seed, bool collectsErrors)
        : base(GameContent.Open(content), dataFolder, seed)
    {
        CollectsErrors = collectsErrors;
        Stage.Scene.Load(GameContent.FIRST_SCENE);
        Frame();
        WaitUntil(() => this.InWhere() == ELocation.Home);
    }

    public CharacterView Hero => this.Player()!;
    public UIMain Main => Window<UIMain>()!;

    /// <summary>A new game whose character has just landed on endless level ground.</summary>
    public static TestGame InArena(string character = "Yun")
    {
        var game = new TestGame();
        game.PlayerModel().CharacterConfig = game.Load<CharacterConfig>($"characters/{character}");
        game.EnterArena();
        return game;
    }

    public static string NewDataFolder(params (string Key, string Text)[] saves)
    {
        var folder = Directory.CreateTempSubdirectory("cloudstep-").FullName;
        foreach (var (key, text) in saves)
            File.WriteAllText(Path.Join(folder, $"VIMO_{key}.txt"), text);
        return folder;
    }

    /// <summary>Quits, and starts the game again on the same saves.</summary>
    public TestGame Restart()
    {
        _keepsSaves = true;
        Dispose();
        return new TestGame(Stage.DataFolder);
    }

    /// <summary>The game's content on a stage on which nothing has been loaded yet.</summary>
    public static HeadlessHost Unstarted(string dataFolder) => new(GameContent.Open(Folder.Value), dataFolder);

    /// <summary>What a key's save file holds, or null without one.</summary>
    public string? Saved(string key) =>
        SaveUtil.GetFilePath(key) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    public T Load<T>(string name) where T : class => Stage.Content.Load<T>(name) ?? throw new ArgumentException($"No '{name}'.");

    public T? Window<T>() where T : UIWindow => Stage.Scene.FindAll<T>().Find(window => window.IsRunning);

    /// <summary>Waits for the result window, and then for it to come to rest.</summary>
    public UIResult WaitForResult(double settling = 0)
    {
        WaitUntil(() => Window<UIResult>() is not null, mostSeconds: 5);
        Wait(settling);
        return Window<UIResult>()!;
    }

    public bool Sounds(string clip) => Stage.Mixer.Voices.Any(voice => voice.Clip == Load<AudioClip>(clip));

    public void Equip(string sword = "Jade") => Hero.EquipWeapon(Load<FlyingSwordConfig>($"swords/{sword}"));

    public GameObjectPool PoolOf(string template) => PoolManager.GetGameObjectPool(Load<SceneObject>(template));

    /// <summary>Clicks where a control is on the screen; whatever covers it gets the click instead.</summary>
    public void Click(Component control) => Click(PlaceOf(control));

    /// <summary>A control's middle on the screen.</summary>
    public static Vec2 PlaceOf(Component control) => control.Object.ToWorld.Apply(UIRect.Of(control.Object).Center);

    /// <summary>Enters a world by the name of its record, such as "Ridge".</summary>
    public void Enter(string world) => Enter(Load<WorldConfig>($"worlds/{world}"));

    /// <summary>Enters a battle on endless level ground with nothing on it, or on one part over and over.</summary>
    public void EnterArena(string part = ArenaPart)
    {
        var arena = Load<WorldPartConfig>(ArenaPart);
        Enter(new WorldConfig
        {
            asset = Load<SceneObject>("worlds/Ridge"),
            location = ELocation.Battle,
            defaultPartConfig = arena,
            campPartConfig = Load<WorldPartConfig>(part),
            partCount = 0,
        });
    }

    /// <summary>Stands a pooled copy of a template in the world, this far ahead of the character and above the ground.</summary>
    public T Place<T>(string template, double ahead, double height = 0) where T : class => PoolOf(template)
        .Get(new Vec2(Hero.Position.X + ahead, GroundY + height), this.InWhereTransform())
        .Get<T>();

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (!_keepsSaves && Directory.Exists(Stage.DataFolder))
                Directory.Delete(Stage.DataFolder, recursive: true);
        }
    }

    private void Enter(WorldConfig world)
    {
        this.WorldSystem().IntoWorld(world);
        WaitUntil(() => Hero.Movement.State == EMovementState.Ground);
    }

    /// <summary>The game's content, with the arena, the road and any parts a test adds, before they are imported.</summary>
    public static ContentFolder ReadContent(Action<ContentFolder>? addParts = null)
    {
        var folder = new ContentFolder(GameContent.FindFolder());
        AddLevelPart(folder, ArenaPart, onTheGround: "");
        AddLevelPart(folder, RoadPart, onTheGround: "....Coooooooooooooooooooo.....m");
        addParts?.Invoke(folder);
        PartImporter.Import(GameContent.Open(folder));
        return folder;
    }

    private static void AddLevelPart(ContentFolder folder, string name, string onTheGround)
    {
        var place = new Place(name, 1);
        var rows = Enumerable.Range(0, PartGrid.Rows).Select(row => (row == PartGrid.GroundRow - 1 ? onTheGround : "")
            .PadRight(PartGrid.Columns, row < PartGrid.GroundRow ? PartGrid.Empty : PartGrid.Ground));
        folder.Add(name, new MapNode(place) { ["grid"] = new TextNode(place, string.Join('\n', rows)) });
    }
}
