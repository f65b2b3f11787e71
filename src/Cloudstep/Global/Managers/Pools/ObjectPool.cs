/*
 * Reuses returned instances in first-in, first-out order and calls the factory only when none is
 * idle; OnGet runs on new and reused instances alike.
 */
namespace Cloudstep;

/// <summary>A pool of plain objects.</summary>
public sealed class ObjectPool<T>(Func<T> factory) where T : IPoolObject
{
    private readonly Queue<T> _pool = [];
    private readonly Func<T> _factory = factory;

    public T Get()
    {
        var instance = _pool.TryDequeue(out var idle) ? idle : _factory();
        instance.OnGet();
        return instance;
    }

    public void Return(T instance)
    {
        instance.OnReturn();
        _pool.Enqueue(instance);
    }

    public void Clear() => _pool.Clear();
}
