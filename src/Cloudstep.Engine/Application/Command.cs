namespace Cloudstep.Engine.Application;

/// <summary>One change to the models, made for one execution.</summary>
public abstract class Command : IContainerUser
{
    public Container Container { get; private set; } = null!;

    internal void Execute(Container container)
    {
        Container = container;
        OnExecute();
    }

    protected abstract void OnExecute();
}
