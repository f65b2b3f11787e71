namespace Cloudstep;

/// <summary>Walks to the present patrol point, and then makes the next one the present one.</summary>
public sealed class MonsterMoveToPatrols : TreeTask
{
    private MonsterView _monster = null!;

    protected override void OnStart()
    {
        _monster = Object.Get<MonsterView>();
        if (_monster.Patrols.Count > 0)
            _monster.Movement.MoveTo(_monster.Patrols[_monster.PatrolIndex].Position);
    }

    protected override TreeStatus OnUpdate()
    {
        if (_monster.Patrols.Count == 0)
            return TreeStatus.Success;
        if (!_monster.Movement.IsToDestination)
            return TreeStatus.Running;

        _monster.PatrolIndex = (_monster.PatrolIndex + 1) % _monster.Patrols.Count;
        return TreeStatus.Success;
    }
}
