namespace Cloudstep.Engine.Behaviour;

/// <summary>Its tasks in turn; the next begins in the tick in which one succeeds.</summary>
public sealed class SequenceTask : TreeTask
{
    private int _current;

    /// <summary>The tasks, in turn.</summary>
    [Authored, Shorthand] public List<TreeTask> Tasks { get; set; } = [];

    internal override void Reset()
    {
        base.Reset();
        foreach (var task in Tasks)
            task.Reset();
    }

    protected override void OnStart() => _current = 0;

    protected override TreeStatus OnUpdate()
    {
        while (_current < Tasks.Count && Tasks[_current].Tick(Object) == TreeStatus.Success)
            _current++;
        return _current < Tasks.Count ? TreeStatus.Running : TreeStatus.Success;
    }
}
