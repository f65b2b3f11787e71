using Cloudstep.Engine.Hosting;

namespace Cloudstep.Engine;

/// <summary>
/// The running engine. A host makes one, feeds <see cref="Input"/>, calls <see cref="RunFrame"/> and presents
/// <see cref="DrawList"/> and the voices of <see cref="Mixer"/>; <see cref="IHostedStage"/> is all that it uses. A stage belongs
/// to the thread that made it and holds all that would otherwise be static, so games can run one after another, or side by
/// side on several threads.
/// </summary>
public sealed class Stage : IHostedStage
{
    [ThreadStatic]
    private static Stage? _current;

    private readonly Dictionary<Type, object> _shared = [];

    public Stage(ContentLibrary content, string dataFolder, int seed, Action<string> writeError)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already runs a stage.");

        Log = new Log(writeError);
        Content = content;
        // A host that builds ahead on another thread answers for what that thread finds.
        Content.FaultFound += fault =>
        {
            if (_current == this)
                Log.Error(fault.ToString());
        };
        foreach (var fault in content.Faults)
            Log.Error(fault.ToString());
        DataFolder = dataFolder;
        Random = new RandomSource(seed);
        Physics = new PhysicsWorld(content.Settings);
        Scene = new SceneGraph(this);
        _current = this;
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Log Log { get; }
    public ContentLibrary Content { get; }

    /// <summary>The application's private folder. It need not exist yet.</summary>
    public string DataFolder { get; }

    /// <summary>The one generator behind every draw that matters to play.</summary>
    public RandomSource Random { get; }

    public SceneGraph Scene { get; }
    public PhysicsWorld Physics { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public PointerRouter Pointer { get; } = new();
    public Screen Screen { get; } = new();
    public Painter Painter { get; } = new();
    public DrawList DrawList { get; } = new();
    public Mixer Mixer { get; } = new();

    ReadOnlySpan<SpriteSheet> IHostedStage.ExpectedSheets => Painter.ExpectedSheets;
    bool IHostedStage.IsLoading => Scene.IsLoading;

    Func<string, bool> IHostedStage.IsReadyFor
    {
        get => Scene.IsReadyFor;
        set => Scene.IsReadyFor = value;
    }

    internal TweenRunner Tweens { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>This stage's one instance of a class, made on first use: the place for what would be static state.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var instance))
            _shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    void IHostedStage.Load(string scene) => Scene.Load(scene);

    /// <summary>Advances the game by one frame that took the given real time.</summary>
    public void RunFrame(double elapsedSeconds)
    {
        Clock.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        Pointer.Route(Input);
        Scene.RunInputSteps();
        Scene.FinishLoading();
        Scene.StartNewComponents();
        CatchUpPhysics();

        Scene.RunFrameSteps();
        Routines.Resume(Clock.Time);
        Tweens.Advance(this);
        Scene.StartNewComponents();
        Scene.RunLateSteps();
        Scene.RemoveDestroyed();
        Mixer.Advance(Clock.RealDelta, Painter.Camera);
    }

    /// <summary>Fills <see cref="DrawList"/> with the scene as it stands. Nothing in the game depends on being drawn.</summary>
    public void Draw() => Painter.Paint(DrawList, Screen);

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Scene.DestroyEverything();
        }
        finally
        {
            _current = null;
        }
    }

    private void CatchUpPhysics()
    {
        while (Clock.TryBeginStep())
        {
            Scene.Glides.BeginMoves();
            Scene.RunPhysicsSteps();
            Physics.MoveBodies();
            Scene.Glides.EndMoves();
            Physics.ReportTouches();
            Clock.EndStep();
            Scene.StartNewComponents();
        }

        Scene.Glides.Show(Clock.StepShare);
    }
}
