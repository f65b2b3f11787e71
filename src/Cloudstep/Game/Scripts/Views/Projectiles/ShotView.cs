namespace Cloudstep;

/// <summary>A projectile that flies until it meets something or its time is up.</summary>
[Authored]
public abstract class ShotView : ProjectileView
{
    /// <summary>Seconds that it flies before it stops by itself.</summary>
    public float lifeTime = 1;

    /// <summary>What stops it, whether or not that can be hurt.</summary>
    public LayerMask hitMask;

    /// <summary>Left where the shot hits, and deals the damage in its place.</summary>
    public SceneObject? explosionTemplate;

    protected override void OnFrame()
    {
        if (IsStop || lifeTime <= TimerManager.Time - FireTime)
            Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!hitMask.Contains(other.Object.Layer) || PassesThrough(other) || IsHit)
            return;

        MarkHit();
        if (explosionTemplate is null)
            other.TakeDamage(this, damage);
        else
            LeaveExplosion(PoolManager.GetGameObjectPool(explosionTemplate));
        Stop();
    }

    private void LeaveExplosion(GameObjectPool pool)
    {
        var explosion = pool.Get(Position, this.InWhereTransform()).Get<ExplosionView>();
        explosion.unitType = unitType;
        explosion.lifeFinished = () => pool.Return(explosion.Object);
    }
}
