namespace Cloudstep;

/// <summary>
/// Hands out one pool for each template: a global one, or one that belongs to an owner object and goes with it.
/// </summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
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

    /// <summary>The global pool of the template at a path, or null when there is no such template.</summary>
    public static GameObjectPool? GetGameObjectPool(string assetName)
    {
        if (ResourceManager.Load<SceneObject>(assetName) is not { } template)
            return null;

        Instance.AssetTemplate[assetName] = template;
        return GetGameObjectPool(template);
    }

    public static SceneObject? GetGameObject(string assetName, Vec2 position) => GetGameObjectPool(assetName)?.Get(position);

    public static T? GetGameObject<T>(string assetName, Vec2 position) where T : Component =>
        GetGameObject(assetName, position)?.Find<T>();

    public static void ReturnGameObject(string assetName, SceneObject go) => GetGameObjectPool(assetName)?.Return(go);

    public static void ReturnGameObject(string assetName, Component component) => ReturnGameObject(assetName, component.Object);

    public static bool IsValidGameObject(string assetName, SceneObject go) => GetGameObjectPool(assetName)?.IsValid(go) ?? true;

    public static bool IsValidGameObject(string assetName, Component component) =>
        IsValidGameObject(assetName, component.Object);

    public static void ReleaseGameObjectPool(string assetName)
    {
        if (Instance.AssetTemplate.TryGetValue(assetName, out var template))
            ReleaseGameObjectPool(template);
    }

    public static ObjectPool<T> GetObjectPool<T>() where T : IPoolObject, new()
    {
        if (!Instance.ObjectPools.TryGetValue(typeof(T), out var pool))
            Instance.ObjectPools[typeof(T)] = pool = new ObjectPool<T>(static () => new T());
        return (ObjectPool<T>)pool;
    }

    public static T GetObject<T>() where T : IPoolObject, new() => GetObjectPool<T>().Get();

    public static void ReturnObject<T>(T instance) where T : IPoolObject, new() => GetObjectPool<T>().Return(instance);

    public static void ReleaseObjectPool<T>() where T : IPoolObject, new()
    {
        if (Instance.ObjectPools.Remove(typeof(T), out var pool))
            ((ObjectPool<T>)pool).Clear();
    }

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
