namespace Cloudstep;

/// <summary>Places copies of one template at stored positions: a line of coins, for instance.</summary>
public sealed class ObjectSpawner : Script, ISpawner
{
    /// <summary>What is placed.</summary>
    public required SceneObject template;

    /// <summary>Where the copies go, in the spawner's own space.</summary>
    [Authored] public List<Vec2> localPositions = [];

    /// <summary>The positions are stored. Without this nothing is placed.</summary>
    [Authored] public bool isLocalPosition;

    /// <summary>The plain copies that stand here while authoring.</summary>
    public List<SceneObject> spawnObjects = [];

    // How the positions were laid out. Kept for authors; the game reads none of it.
    public EPattern pattern;
    public int matrixRowCount = 5;
    public int matrixColCount = 5;
    public float matrixRowSpacing = 2;
    public float matrixColSpacing = 2;
    public int randomCount = 25;
    public SampleList<string> customLines = new();
    public float fanRadius = 3;
    public float fanStartAngle = 45;
    public float fanEndAngle = 135;
    public int fanCount = 10;
    public float parabolicHorizontalSpeed = 3.2f;
    public float parabolicVerticalSpeed = 8;
    public float parabolicGravity = 20;
    public float parabolicStartTimeBlend = -1;
    public float parabolicEndTimeBlend = 1;
    public int parabolicCount = 10;

    private readonly List<SceneObject> _runtimeSpawnObjects = [];
    private GameObjectPool? _spawnObjectPool;
    private Routine? _spawnCoroutine;

    public void Spawn()
    {
        if (!isLocalPosition)
            return;

        _spawnObjectPool = Authoring.IsOn ? null : PoolManager.GetGameObjectPool(template);
        var placedObjects = Authoring.IsOn ? spawnObjects : _runtimeSpawnObjects;
        foreach (var position in localPositions)
        {
            var placed = _spawnObjectPool?.Get(Vec2.Zero, Object) ?? ResourceManager.Instantiate(template, Vec2.Zero, Object);
            placed.LocalPosition = position;
            placedObjects.Add(placed);
            _spawnCoroutine = WorldSystemExtension.TryChildrenSpawnCoroutine(placed);
        }
    }

    public void Despawn()
    {
        WorldSystemExtension.DestroyChildrenSpawnCoroutine(_spawnCoroutine);
        _spawnCoroutine = null;
        if (Authoring.IsOn)
            StorePositions();

        foreach (var placed in _runtimeSpawnObjects)
            _spawnObjectPool!.Return(placed);
        _runtimeSpawnObjects.Clear();
    }

    /// <summary>Wherever an author has moved the copies becomes the stored positions.</summary>
    private void StorePositions()
    {
        localPositions = spawnObjects.ConvertAll(copy => copy.LocalPosition);
        foreach (var copy in spawnObjects)
        {
            WorldSystemExtension.TryChildrenDespawn(copy);
            copy.Destroy();
        }

        spawnObjects.Clear();
        isLocalPosition = true;
    }
}
