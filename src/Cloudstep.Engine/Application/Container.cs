namespace Cloudstep.Engine.Application;

/// <summary>An application's models and systems by type, and the event bus between them.</summary>
public abstract class Container
{
    private readonly Dictionary<Type, Module> _modulesByType = [];
    private readonly List<Module> _modules = [];

    public EventBus Events { get; } = new();

    /// <summary>The registered model or system of exactly this class.</summary>
    public T Get<T>() where T : Module => (T)_modulesByType[typeof(T)];

    /// <summary>Runs the command inside this call.</summary>
    public void Execute(Command command) => command.Execute(this);

    /// <summary>The registration step.</summary>
    protected abstract void Init();

    protected void Register(Module module)
    {
        module.Container = this;
        _modulesByType.Add(module.GetType(), module);
        _modules.Add(module);
    }

    private protected void Start()
    {
        Init();
        foreach (var model in _modules.OfType<Model>())
            model.OnInit();
        foreach (var system in _modules.OfType<GameSystem>())
            system.OnInit();
    }
}
