namespace Cloudstep;

/// <summary>
/// Reusable copies of one template. A reused object is like a fresh one: giving it back ends all that was scheduled for it,
/// and taking it restores its authored state. Only a component's private state is left to its own
/// <see cref="IPoolObject"/> hooks.
/// </summary>
public sealed class GameObjectPool
{
    private readonly SceneObject _parent;
    private readonly SceneObject _template;
    private readonly Queue<SceneObject> _pool = [];
    private readonly HashSet<SceneObject> _inner = [];
    private bool _isRelease;

    /// <param name="template">What is copied when no object is idle.</param>
    /// <param name="parent">Where the holder of the idle objects hangs.</param>
    public GameObjectPool(SceneObject template, SceneObject parent)
    {
        _template = template;
        _parent = SceneObject.Create($"Pool_{template.Name}");
        _parent.Add(new GameObjectPoolCom { Owner = this });
        _parent.SetParent(parent, keepWorldPlacement: true);
    }

    public SceneObject Template => _template;
    public bool IsRelease => _isRelease;

    public SceneObject Get(Vec2 position, SceneObject? parent = null)
    {
        // Placed before it wakes, so that an object which then places itself, as a screen canvas does, has the last word.
        var go = TakeIdle(parent, position) ?? _template.Copy(parent, position);
        go.Active = true;
        go.Find<IPoolObject>()?.OnGet();
        return go;
    }

    public void Return(SceneObject? go)
    {
        if (!go.Exists())
            return;

        if (_inner.Contains(go))
        {
            go.Stage.Log.Error($"'{go.Name}'回收错误: 重复!");
            return;
        }

        if (_isRelease || !_parent.Exists())
        {
            if (!_isRelease)
                go.Stage.Log.Error($"'{go.Name}'回收错误: 父节点已销毁!");
            go.Destroy();
            return;
        }

        go.Find<IPoolObject>()?.OnReturn();
        go.SetParent(_parent);
        go.Active = false;
        go.EndLife();
        _pool.Enqueue(go);
        _inner.Add(go);
    }

    /// <summary>True for an object that is not idle in this pool.</summary>
    public bool IsValid(SceneObject go) => !_inner.Contains(go);

    /// <summary>Destroys the idle objects. Those in use are destroyed as they come back.</summary>
    public void Release()
    {
        _isRelease = true;
        _parent.Destroy();
        _pool.Clear();
        _inner.Clear();
    }

    private SceneObject? TakeIdle(SceneObject? parent, Vec2 position)
    {
        while (_pool.TryDequeue(out var go))
        {
            _inner.Remove(go);
            if (!go.Exists() || go.IsDoomed)
                continue;

            go.Revert();
            go.SetParent(parent);
            go.Position = position;
            return go;
        }

        return null;
    }
}
