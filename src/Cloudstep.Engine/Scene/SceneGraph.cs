namespace Cloudstep.Engine.Scene;

/// <summary>Every live object of a stage, and the calling of their components.</summary>
public sealed class SceneGraph
{
    private readonly Stage _stage;
    private readonly HookList _inputSteps = new(Hook.Input);
    private readonly HookList _physicsSteps = new(Hook.PhysicsStep);
    private readonly HookList _frames = new(Hook.Frame);
    private readonly HookList _lateFrames = new(Hook.LateFrame);
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];
    private readonly PriorityQueue<(SceneObject Object, int Life), double> _delayedDestructions = new();
    private SceneLoad? _load;

    internal SceneGraph(Stage stage)
    {
        _stage = stage;
        Glides = new Glides(stage.Clock);
    }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal bool IsLoading => _load is not null;

    internal List<SceneObject> RootList { get; } = [];
    internal Glides Glides { get; }

    /// <summary>Set by the host, through <see cref="Hosting.IHostedStage.IsReadyFor"/>.</summary>
    internal Func<string, bool> IsReadyFor { get; set; } = _ => true;

    /// <summary>
    /// Replaces the scene at the start of a later frame, the first in which the host is ready for it. Objects kept across
    /// scenes stay.
    /// </summary>
    public SceneLoad Load(string name) => _load = new SceneLoad(name);

    /// <summary>Every <typeparamref name="T"/> in the scene. Walks the whole scene: not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.SelectMany(root => root.FindBelow<T>(includeInactive))];

    internal void FinishLoading()
    {
        if (_load is not { } load || !IsReadyFor(load.Name))
            return;

        _load = null;
        if (_stage.Content.LoadScene(load.Name) is not { } scene)
            throw new FatalException($"The scene '{load.Name}' is missing from the game's content.");

        foreach (var root in RootList.Where(root => !root.IsKeptAcrossScenes))
            root.Destroy();
        RemoveDestroyed();
        scene.Copy();

        try
        {
            load.Complete();
        }
        catch (Exception exception) when (_stage.Log.Absorb(exception, null))
        {
        }
    }

    internal void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            _unstarted.Enqueue(component);
        _inputSteps.Join(component);
        _physicsSteps.Join(component);
        _frames.Join(component);
        _lateFrames.Join(component);
    }

    internal void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    internal void RunInputSteps() => _inputSteps.Run();

    internal void RunPhysicsSteps() => _physicsSteps.Run();

    internal void RunFrameSteps() => _frames.Run();

    internal void RunLateSteps() => _lateFrames.Run();

    internal void RemoveLater(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    internal void RemoveLater(Component doomed) => _doomedComponents.Enqueue(doomed);

    internal void DestroyAfter(SceneObject doomed, double seconds) =>
        _delayedDestructions.Enqueue((doomed, doomed.Life), _stage.Clock.Time + seconds);

    internal void RemoveDestroyed()
    {
        while (_delayedDestructions.TryPeek(out var delayed, out var due) && due <= _stage.Clock.Time)
        {
            _delayedDestructions.Dequeue();
            if (delayed.Object.Life == delayed.Life)
                delayed.Object.Destroy();
        }

        while (_doomedComponents.TryDequeue(out var component))
        {
            component.Destroy();
            component.Object.Detach(component);
        }

        while (_doomedObjects.TryDequeue(out var doomed))
            doomed.FinishDestruction();
    }

    /// <summary>
    /// One root at a time, and the persistent ones last: the scene's objects lean on those services as they go.
    /// </summary>
    internal void DestroyEverything()
    {
        while (RootList.Count > 0)
        {
            (RootList.FindLast(root => !root.IsKeptAcrossScenes) ?? RootList[^1]).Destroy();
            RemoveDestroyed();
        }
    }
}
