namespace Cloudstep.Engine.Behaviour;

/// <summary>A node of a <see cref="BehaviourTree"/>.</summary>
[Authored]
public abstract class TreeTask
{
    private bool _isRunning;

    /// <summary>The object that the tree sits on.</summary>
    protected SceneObject Object { get; private set; } = null!;

    internal TreeStatus Tick(SceneObject owner)
    {
        Object = owner;
        if (!_isRunning)
            OnStart();

        var status = OnUpdate();
        _isRunning = status == TreeStatus.Running;
        return status;
    }

    internal virtual void Reset() => _isRunning = false;

    /// <summary>Each time the task is taken up, right before its first update.</summary>
    protected virtual void OnStart() { }

    protected abstract TreeStatus OnUpdate();
}
