namespace Cloudstep.Engine.Application;

/// <summary>What a container holds.</summary>
public abstract class Module : IContainerUser
{
    private protected Module() { }

    public Container Container { get; internal set; } = null!;

    /// <summary>Once, after the registration step: the models in the order of registration, then the systems.</summary>
    protected internal virtual void OnInit() { }
}
