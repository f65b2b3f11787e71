namespace Cloudstep;

/// <summary>Counts down on its label while the character approaches from the left, and then fires at a steady rate.</summary>
public abstract class TurretView : TrapView, IPoolObject
{
    /// <summary>The countdown to its next shot.</summary>
    public required WorldTextCom fireTimeTxt;

    /// <summary>The hits that it takes before it breaks.</summary>
    [Authored("a sturdier turret takes more hits")]
    public float initHealth = 1;

    /// <summary>It minds a character that is nearer than this.</summary>
    [Authored] public float minFireDistance = 10;

    public bool isFire = true;

    /// <summary>Seconds from one shot to the next.</summary>
    [Authored] public float fireSpace = 3;

    /// <summary>Seconds that the character must be in range before the first shot.</summary>
    [Authored] public float fireDelayDuration = 3;

    /// <summary>Played at each shot.</summary>
    [Authored] public FeedbackPlayer? fireFeedbacks;

    /// <summary>Played when it breaks.</summary>
    [Authored] public FeedbackPlayer? deathFeedbacks;

    private double _fireTime = double.NegativeInfinity;
    private float _countdown;
    private Vec2 _labelScale;

    public virtual void OnGet()
    {
        fireTimeTxt.Txt = "";
        _fireTime = double.NegativeInfinity;
        Revive(initHealth);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _labelScale = fireTimeTxt.Object.LocalScale;
    }

    protected override void OnEnable()
    {
        _countdown = fireDelayDuration;
        // The countdown grows with a world's wider view, so that it reads as it would at home.
        fireTimeTxt.Object.LocalScale = _labelScale * (this.World()?.Zoom ?? 1);
    }

    protected override void OnFrame()
    {
        fireTimeTxt.Txt = "";
        if (!isFire || this.Player() is not { IsWait: false } player)
            return;

        var gap = Position.X - player.Position.X;
        if (gap > 0 && gap < minFireDistance)
            OnInRange();
        else
            OnOutOfRange();
    }

    protected virtual void OnInRange()
    {
        var reload = fireSpace - (TimerManager.Time - _fireTime);
        if (_countdown > 0)
        {
            fireTimeTxt.ShowSeconds(_countdown);
            _countdown -= TimerManager.DeltaTime;
        }
        else if (reload > 0)
        {
            fireTimeTxt.ShowSeconds(reload);
        }
        else
        {
            Shoot();
        }
    }

    protected virtual void OnOutOfRange() { }

    protected abstract void Shoot();

    protected override void OnDeath(UnitView attacker, float damage)
    {
        base.OnDeath(attacker, damage);
        isFire = false;
        deathFeedbacks?.Play();
    }

    /// <summary>The shot is out: the reload begins.</summary>
    protected void MarkFired()
    {
        fireFeedbacks?.Play();
        _fireTime = TimerManager.Time;
    }
}
