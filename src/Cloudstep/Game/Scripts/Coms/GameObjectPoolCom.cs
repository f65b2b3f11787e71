namespace Cloudstep;

/// <summary>Sits on a pool's holder: the pool goes when the holder does.</summary>
public sealed class GameObjectPoolCom : Script
{
    public GameObjectPool? Owner { get; init; }

    protected override void OnDestroy()
    {
        if (Owner is not null)
            PoolManager.ReleasePool(Owner, holderParent: Object.Parent);
    }
}
