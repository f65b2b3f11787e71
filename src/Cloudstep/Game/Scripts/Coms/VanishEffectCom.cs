namespace Cloudstep;

/// <summary>Leaves a pooled effect where its object is hidden: a hidden object can play none of its own.</summary>
[Authored]
public sealed class VanishEffectCom : Script, IGameUser
{
    /// <summary>What is left in its place.</summary>
    public required SceneObject template;

    /// <summary>Seconds until what is left is gone.</summary>
    public float lifeTime = 1;

    protected override void OnDisable()
    {
        // Going with its part is no event.
        if (Object.IsDoomed)
            return;

        var pool = PoolManager.GetGameObjectPool(template);
        var effect = pool.Get(Position, this.InWhereTransform());
        TimerManager.Instance.SetTimer((_, _) => pool.Return(effect), lifeTime);
    }
}
