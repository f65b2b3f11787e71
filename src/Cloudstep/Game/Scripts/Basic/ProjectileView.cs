namespace Cloudstep;

/// <summary>A shot. Its shooter takes it from a pool, sets its side and its flight, and fires it.</summary>
public class ProjectileView : UnitView, IPoolObject
{
    /// <summary>How fast it flies, in units a second; a turret or sword sets its own.</summary>
    [Authored] public float moveSpeed = 3;
    public float damage = 1;
    public Vec2 direction = Vec2.Left;

    /// <summary>Played when it is fired.</summary>
    [Authored] public FeedbackPlayer? onFireFeedbacks;

    /// <summary>Played when it stops.</summary>
    [Authored] public FeedbackPlayer? onStopFeedbacks;

    /// <summary>Played when it hits.</summary>
    [Authored] public FeedbackPlayer? onHitFeedbacks;

    private Body? _body;
    private LifeRef<UnitView> _target;

    /// <summary>What a missile homes on; null once that is destroyed or back in its pool.</summary>
    public UnitView? Target
    {
        get => _target.Value;
        set => _target = new(value);
    }

    /// <summary>Who parried it last.</summary>
    public UnitView? Owner { get; private set; }

    public Action? OnStop { get; set; }
    public bool IsHit { get; protected set; }
    public bool IsStop { get; private set; }
    public double FireTime { get; protected set; }

    protected Body Body => _body ??= Object.Get<Body>();

    /// <summary>A projectile from its template's global pool, which goes back there when it stops.</summary>
    public static T Take<T>(SceneObject template, Vec2 position, SceneObject? parent) where T : ProjectileView
    {
        var pool = PoolManager.GetGameObjectPool(template);
        var projectile = pool.Get(position, parent).Get<T>();
        projectile.OnStop = () => pool.Return(projectile.Object);
        return projectile;
    }

    public virtual void OnGet()
    {
        onFireFeedbacks?.Initialize(Object);
        onStopFeedbacks?.Initialize(Object);
        onHitFeedbacks?.Initialize(Object);
        IsHit = false;
        IsStop = false;
        Target = null;
        Owner = null;
        OnStop = null;
    }

    public virtual void OnReturn() { }

    public void Fire()
    {
        FireTime = TimerManager.Time;
        onFireFeedbacks?.Play();
        OnFire();
    }

    public void Stop()
    {
        onStopFeedbacks?.Play();
        IsStop = true;
        OnStop?.Invoke();
    }

    public void Bounce(UnitView caster, UnitView? target)
    {
        Owner = caster;
        OnBounce(caster, target);
    }

    protected virtual void OnFire() { }

    protected virtual void OnBounce(UnitView caster, UnitView? target) { }

    /// <summary>A shot passes through its own side, and through a dashing character.</summary>
    protected bool PassesThrough(Collider other) =>
        other.Object.Find<UnitView>()?.unitType == unitType || (other.IsPlayer(out var character) && character.IsDash);

    protected void MarkHit()
    {
        IsHit = true;
        onHitFeedbacks?.Play();
    }
}
