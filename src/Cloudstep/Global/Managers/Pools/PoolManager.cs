namespace Cloudstep;

/// <summary>
/// Hands out one pool for each template: a global one, or one that belongs to an owner object and goes with it.
/// </summary>
public sealed partial class PoolManager : SceneSingleton<PoolManager>
{
    private Dictionary<SceneObject, GameObjectPool> GameObjectPools { get; } = [];
    private Dictionary<SceneObject, Dictionary<SceneObject, GameObjectPool>> HasOwnerGameObjectPools { get; } = [];
    private Dictionary<string, SceneObject> AssetTemplate { get; } = [];
    private Dictionary<Type, object> ObjectPools { get; } = [];

    public static GameObjectPool GetGameObjectPool(SceneObject template, SceneObject? owner = null)
    {
        var manager = Instance;
        var pools = owner.Exists() ? manager.PoolsOf(owner) : manager.GameObjectPools;
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = new GameObjectPool(template, owner.Exists() ? owner : manager.Object);
        return pool;
    }

    public static void ReleaseGameObjectPool(SceneObject template)
    {
        if (Instance.GameObjectPools.Remove(template, out var pool))
            pool.Release();
    }

    public static void ReleaseGameObjectPoolsByOwner(SceneObject owner)
    {
        if (Instance.HasOwnerGameObjectPools.Remove(owner, out var pools))
            ReleaseAll(pools);
    }

    /// <summary>Releases the global pools; those of owners stay.</summary>
    public static void ReleaseAllGameObjectPools() => ReleaseAll(Instance.GameObjectPools);

    /// <summary>Releases this very pool. A newer pool of the same template may stand in the tables by now, and stays.</summary>
    internal static void ReleasePool(GameObjectPool pool, SceneObject? holderParent)
    {
        pool.Release();
        var owners = Instance.HasOwnerGameObjectPools;
        var pools = holderParent is not null && owners.TryGetValue(holderParent, out var owned)
            ? owned
            : Instance.GameObjectPools;
        if (pools.GetValueOrDefault(pool.Template) == pool)
            pools.Remove(pool.Template);
        if (pools.Count == 0 && holderParent is not null)
            owners.Remove(holderParent);
    }

    protected override void OnDestroy() => ReleaseAllGameObjectPools();

    private Dictionary<SceneObject, GameObjectPool> PoolsOf(SceneObject owner)
    {
        if (!HasOwnerGameObjectPools.TryGetValue(owner, out var pools))
            HasOwnerGameObjectPools[owner] = pools = [];
        return pools;
    }

    private static void ReleaseAll(Dictionary<SceneObject, GameObjectPool> pools)
    {
        foreach (var pool in pools.Values)
            pool.Release();
        pools.Clear();
    }
}
