namespace Cloudstep;

/// <summary>Places one object, drawn from a list of templates, where it stands.</summary>
public class BasicDisplay : Script, ISpawner
{
    private GameObjectPool? _pool;
    private Routine? _coroutine;
    private SceneObject? spawnObject;

    /// <summary>The object placed last.</summary>
    public SceneObject? SpawnObject => spawnObject;

    public void Spawn() => OnSpawn();

    public void Despawn() => OnDespawn();

    protected virtual void OnSpawn() { }

    protected virtual void OnDespawn()
    {
        WorldSystemExtension.DestroyChildrenSpawnCoroutine(_coroutine);
        _coroutine = null;

        // Once it hangs elsewhere it has been given back already, and may be serving another display.
        if (spawnObject?.Parent != Object)
            return;

        if (_pool is null)
            spawnObject.Destroy();
        else
            _pool.Return(spawnObject);
    }

    /// <summary>Takes the object, lets the display prepare it, and then starts filling it with content of its own.</summary>
    protected void Place(SceneObject template, Action<SceneObject>? prepare = null)
    {
        _pool = Authoring.IsOn ? null : PoolManager.GetGameObjectPool(template);
        spawnObject = _pool?.Get(Position, Object) ?? ResourceManager.Instantiate(template, Position, Object);
        prepare?.Invoke(spawnObject);
        _coroutine = WorldSystemExtension.TryChildrenSpawnCoroutine(spawnObject);
    }
}
