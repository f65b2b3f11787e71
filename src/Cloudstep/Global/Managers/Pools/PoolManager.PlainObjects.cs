/*
 * Keeps the pools in one table keyed by typeof(T), stored as object because each ObjectPool<T> is
 * a distinct type; the key guarantees that the casts back succeed.
 */
namespace Cloudstep;

// One pool for each class of plain object.
public sealed partial class PoolManager
{
    public static ObjectPool<T> GetObjectPool<T>() where T : IPoolObject, new()
    {
        if (!Instance.ObjectPools.TryGetValue(typeof(T), out var pool))
            Instance.ObjectPools[typeof(T)] = pool = new ObjectPool<T>(static () => new T());
        return (ObjectPool<T>)pool;
    }

    public static T GetObject<T>() where T : IPoolObject, new() => GetObjectPool<T>().Get();

    public static void ReturnObject<T>(T instance) where T : IPoolObject, new() => GetObjectPool<T>().Return(instance);

    /// <summary>
    /// Drops the idle instances; the next get or return builds a new pool.
    /// </summary>
    public static void ReleaseObjectPool<T>() where T : IPoolObject, new()
    {
        if (Instance.ObjectPools.Remove(typeof(T), out var pool))
            ((ObjectPool<T>)pool).Clear();
    }
}
