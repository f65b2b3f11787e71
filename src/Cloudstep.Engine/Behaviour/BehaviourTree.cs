namespace Cloudstep.Engine.Behaviour;

/// <summary>
/// An authored tree of tasks. It does not tick by itself. When the root succeeds it starts over on the next tick, and so it
/// does whenever the object is enabled anew.
/// </summary>
public sealed class BehaviourTree : Component
{
    /// <summary>The task that runs first; a sequence of tasks, usually.</summary>
    [Authored] public required TreeTask Root { get; set; }

    public void Tick() => Root.Tick(Object);

    protected internal override void OnEnable() => Root.Reset();
}
