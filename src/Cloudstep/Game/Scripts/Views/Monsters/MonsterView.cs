namespace Cloudstep;

/// <summary>A pooled enemy that its behaviour tree moves. It hurts on contact, and dies when landed on.</summary>
public class MonsterView : UnitView, IPoolObject
{
    /// <summary>A character that meets the monster faster than this, downward, stomps it.</summary>
    private const double STOMP_SPEED = 0.4;

    private const double CORPSE_TIME = 10;

    private const float CONTACT_DAMAGE = 1;

    /// <summary>The upward speed that a stomp gives the character.</summary>
    [Authored("a monster may throw a stomping character higher or lower than the imp")]
    public float jumpVelocity = 8;

    /// <summary>Its children are the patrol points. The display that places the monster sets it.</summary>
    public SceneObject? patrolsParent;

    /// <summary>Played while the monster stands.</summary>
    [Authored] public FeedbackPlayer? idleFeedbacks;

    /// <summary>Played while the monster moves.</summary>
    [Authored] public FeedbackPlayer? moveFeedbacks;

    /// <summary>Played once, when it dies.</summary>
    [Authored] public FeedbackPlayer? deathFeedbacks;

    /// <summary>Played when a dash passes through it, before it falls.</summary>
    [Authored] public FeedbackPlayer? shakeFeedbacks;

    /// <summary>The monster's record, with what it may drop.</summary>
    [Authored] public MonsterConfig? config;

    private readonly List<SceneObject> _patrols = [];
    private AIMovementCom? _movement;
    private BehaviourTree? _tree;
    private int _ownChildCount;

    public AIMovementCom Movement => _movement ??= Object.Get<AIMovementCom>();
    public MonsterConfig? Config { get; private set; }
    public override Vec2 Center => Movement.RbCenter;

    /// <summary>The patrol point that the monster is heading for.</summary>
    public int PatrolIndex { get; set; }

    public IReadOnlyList<SceneObject> Patrols
    {
        get
        {
            if (_patrols.Count == 0 && patrolsParent.Exists())
                _patrols.AddRange(patrolsParent.Children);
            return _patrols;
        }
    }

    public void OnGet()
    {
        _patrols.Clear();
        Config = config;
        PatrolIndex = 0;
        Revive(health: 1);
        Movement.SetForward(-1);
    }

    public void OnReturn()
    {
        Movement.Clear();

        // A dash's mark hangs here until its own timer takes it away, and must not show on the next life.
        foreach (var mark in Object.Children[_ownChildCount..])
            mark.Active = false;
    }

    public void Shake() => shakeFeedbacks?.Play();

    public void Bounce(UnitView caster, UnitView target) => OnBounce(caster, target);

    protected virtual void OnBounce(UnitView caster, UnitView target)
    {
        if (caster is CharacterView)
            target.BeKill(caster);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tree = Object.Find<BehaviourTree>();
        _ownChildCount = Object.Children.Length;
    }

    protected override void OnFrame()
    {
        _tree?.Tick();
        FeedbackUtil.ShowGait(Movement.IsMoving, moveFeedbacks, idleFeedbacks);
    }

    protected override void OnContact(Contact contact)
    {
        if (!contact.Other.IsPlayer(out var character))
            return;

        if (contact.RelativeVelocity.Y >= -STOMP_SPEED)
        {
            character.TakeDamage(this, CONTACT_DAMAGE);
            return;
        }

        BeKill(character);
        character.ForceJump(jumpVelocity);
        character.Object.Find<CheckUnitCom>()?.SlowIfHelping();
    }

    protected override void OnHit(UnitView attacker, float damage)
    {
        base.OnHit(attacker, damage);
        HitEffect(HIT_FLASH_DURATION);
    }

    protected override void OnDeath(UnitView attacker, float damage)
    {
        base.OnDeath(attacker, damage);
        deathFeedbacks?.Play();
        if (Config is not null && RandomSet.GetRandom(Config.dropConfigs) is { } drop)
            this.WorldSystem().TheDropToBag(drop);
        this.Send<MonsterDeathEvent>();
        Object.DestroyAfter(CORPSE_TIME);
    }
}
