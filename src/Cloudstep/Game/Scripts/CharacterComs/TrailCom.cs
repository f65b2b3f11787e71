namespace Cloudstep;

/// <summary>Leaves fading afterimages of the character while switched on.</summary>
public sealed class TrailCom : Script, IGameUser
{
    /// <summary>The picture that the afterimages copy.</summary>
    public required SpriteRenderer originalRenderer;

    /// <summary>One afterimage: an object with a sprite renderer, tinted as it is to look.</summary>
    public required SceneObject trailTemplate;

    /// <summary>Seconds between afterimages.</summary>
    [Authored] public float spawnInterval = 0.1f;

    /// <summary>Seconds that an afterimage takes to fade out.</summary>
    [Authored] public float fadeDuration = 1;
    public bool isGenerate;

    // Oldest first, and always of the same length.
    private readonly List<SpriteRenderer> _spawnRenders = [];
    private readonly List<double> _spawnTimes = [];

    private double _lastSpawnTime;
    private GameObjectPool _pool = null!;

    public void Toggle(bool enable) => isGenerate = enable;

    public void ReturnToPool()
    {
        if (!_pool.IsRelease)
            _spawnRenders.ForEach(afterimage => _pool.Return(afterimage.Object));
        _spawnRenders.Clear();
        _spawnTimes.Clear();
    }

    protected override void OnCreate()
    {
        _pool = PoolManager.GetGameObjectPool(trailTemplate);
        this.Listen<InWhereDestroyEvent>(_ => ReturnToPool()).Until(this);
    }

    protected override void OnFrame()
    {
        if (isGenerate && spawnInterval <= TimerManager.Time - _lastSpawnTime)
        {
            Spawn();
            _lastSpawnTime = TimerManager.Time;
        }

        HandleFading();
    }

    /// <summary>The afterimages hang in the world, not on the character: left alone they would stay there, frozen.</summary>
    protected override void OnDestroy() => ReturnToPool();

    private void Spawn()
    {
        var original = originalRenderer.Object;
        var afterimage = _pool.Get(original.Position, this.InWhereTransform()).Get<SpriteRenderer>();
        _spawnRenders.Add(afterimage);
        _spawnTimes.Add(TimerManager.Time);

        afterimage.Sprite = originalRenderer.Sprite;
        afterimage.SortingLayer = originalRenderer.SortingLayer;
        afterimage.Order = originalRenderer.Order;
        afterimage.Object.Rotation = original.Rotation;
        afterimage.Object.LocalScale = original.Scale;
    }

    private void HandleFading()
    {
        for (var i = 0; i < _spawnRenders.Count; i++)
        {
            var age = (float)(TimerManager.Time - _spawnTimes[i]);
            _spawnRenders[i].Color = _spawnRenders[i].Color with { A = 1 - Math.Clamp(age / fadeDuration, 0, 1) };
        }

        if (_spawnRenders.Count == 0 || TimerManager.Time - _spawnTimes[0] < fadeDuration)
            return;

        _pool.Return(_spawnRenders[0].Object);
        _spawnRenders.RemoveAt(0);
        _spawnTimes.RemoveAt(0);
    }
}
