namespace Cloudstep;

/// <summary>Hurts, once, every unit of another side that its collider covers.</summary>
[Authored]
public class ExplosionView : UnitView, IPoolObject
{
    /// <summary>What it takes from every unit of another side that it overlaps.</summary>
    public float damage = 1;

    /// <summary>Seconds from the damage to <see cref="lifeFinished"/>.</summary>
    public float lifeTime = 1;

    /// <summary>Played when it deals its damage.</summary>
    public FeedbackPlayer? explodeFeedbacks;

    private readonly List<Collider> _caught = [];
    private Collider? _collider;

    public Action? lifeFinished { get; set; }

    public void OnGet() => StartRoutine(Explode());

    public virtual IEnumerator<Pause> Explode()
    {
        // Whoever took it from the pool has yet to give it a side.
        yield return Pause.OneFrame;

        explodeFeedbacks?.Play();
        Stage.Physics.OverlapCollider(_collider ??= Object.Get<Collider>(), LayerMask.All, _caught);
        foreach (var collider in _caught)
            collider.TakeDamage(this, damage);
        _caught.Clear();
        TimerManager.Instance.SetTimer(this, () => lifeFinished?.Invoke(), lifeTime);
    }
}
