namespace Cloudstep;

/// <summary>
/// Sends the monster to a point at an offset from where it is. From a standstill this succeeds at once and the monster
/// walks on by itself, so a wait belongs after it.
/// </summary>
public sealed class MoveTo : TreeTask
{
    /// <summary>Where the monster heads, from where it stands.</summary>
    [Shorthand] public Vec2 offset;

    private AIMovementCom _movement = null!;

    protected override void OnStart()
    {
        _movement = Object.Get<AIMovementCom>();
        _movement.MoveTo(_movement.Position + offset);
    }

    protected override TreeStatus OnUpdate() => _movement.IsMoving ? TreeStatus.Running : TreeStatus.Success;
}
