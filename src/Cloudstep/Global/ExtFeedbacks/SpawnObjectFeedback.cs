namespace Cloudstep;

/// <summary>Leaves a pooled object in the world, next to the step's own object.</summary>
public sealed class SpawnObjectFeedback : FeedbackStep, IGameUser
{
    /// <summary>The spawned object faces the way that this one's x scale does.</summary>
    public SceneObject? followForward;

    /// <summary>What it places.</summary>
    public required SceneObject template;

    /// <summary>Turned with the step's object.</summary>
    public Vec2 offset;

    /// <summary>Degrees added to the step's own turn.</summary>
    public float angle;

    /// <summary>Gives what it placed back to its pool after its life time.</summary>
    public bool hasLifeTime;

    /// <summary>Seconds that what it placed stays.</summary>
    public float lifeTime = 1;

    /// <summary>Uses the template's global pool instead of one that goes with the owner.</summary>
    public bool isGlobalAsset;

    private GameObjectPool _pool = null!;

    protected override void OnInitialize(SceneObject owner) =>
        _pool = PoolManager.GetGameObjectPool(template, isGlobalAsset ? null : owner);

    protected override void OnPlay()
    {
        var spawned = _pool.Get(Object.Position + offset.Rotated(Object.Rotation), this.InWhereTransform());
        spawned.Rotation = Object.Rotation + angle;
        if (followForward is { LocalScale.X: not 0 })
            spawned.LocalScale = spawned.LocalScale with { X = Math.Sign(followForward.LocalScale.X) };
        if (hasLifeTime)
            ReturnLater(_pool, spawned);
    }

    protected override void OnDestroy()
    {
        if (!isGlobalAsset)
            PoolManager.ReleaseGameObjectPoolsByOwner(Object);
    }

    private void ReturnLater(GameObjectPool pool, SceneObject spawned) => TimerManager.Instance.SetTimer((_, _) =>
    {
        if (!pool.IsRelease)
            pool.Return(spawned);
    }, lifeTime);
}
