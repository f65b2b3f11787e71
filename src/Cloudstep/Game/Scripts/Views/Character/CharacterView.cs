namespace Cloudstep;

/// <summary>
/// The player character. It never moves its body itself: the controls leave requests, the next physics step turns them into
/// speeds, and its mover does the rest. A new one is made for every entry into home or a world, and for a continue.
/// </summary>
[RunOrder(ConstOrder.Character)]
public sealed partial class CharacterView : UnitView
{
    /// <summary>The height at which the character comes back after a fall at home, and in a world that names none.</summary>
    public const float RESPAWN_HEIGHT = 2.5f;

    /// <summary>How far below the bottom of the view the world ends.</summary>
    private const double FALL_DEPTH = 1.8;

    private const float FALL_DAMAGE = 1;

    /// <summary>Takes the animation controller of the character's record.</summary>
    public required Animator animator;

    /// <summary>The character's speech bubble, which the world parts open and close.</summary>
    public required DialogCom dialogCom;

    /// <summary>The red flash over the whole screen when she is hit.</summary>
    public required SceneObject uiScreenHit;

    /// <summary>The pop-up that shows the damage she takes.</summary>
    public required SceneObject damageJumpText;

    /// <summary>The pop-up for a perfect dodge, when a dash passes through a monster.</summary>
    public required SceneObject dashJumpText;

    /// <summary>The pop-up that shows what she picks up.</summary>
    public required SceneObject defaultJumpDrop;

    /// <summary>Her motion trail, cleared when she is carried off by a portal.</summary>
    public required TrailRenderer trailRender;

    /// <summary>Shown only at home, where she walks past figures as dark as her own outline.</summary>
    public SceneObject? homeOnly;

    /// <summary>Her dash.</summary>
    public required DashSkill dashSkill;

    /// <summary>Her flight on the sword.</summary>
    public required AirSkill airSkill;

    /// <summary>Her parry ring; without it she cannot parry.</summary>
    public BounceSkill? bounceSkill;

    /// <summary>Her magnet; without it no coin is drawn to her.</summary>
    public MagnetSkill? magnetSkill;

    /// <summary>Played while she stands.</summary>
    public FeedbackPlayer? idleFeedbacks;

    /// <summary>Played while she runs.</summary>
    public FeedbackPlayer? moveFeedbacks;

    /// <summary>Played when she is hurt.</summary>
    public FeedbackPlayer? hitFeedbacks;

    /// <summary>Played when she dies.</summary>
    public FeedbackPlayer? deathFeedbacks;

    /// <summary>Played when a drop is asked for.</summary>
    public FeedbackPlayer? downFeedbacks;

    /// <summary>Played whenever a parry is asked for.</summary>
    public FeedbackPlayer? bounceFeedbacks;

    /// <summary>Played at the first jump since she last stood.</summary>
    public FeedbackPlayer? jumpFeedbacks;

    /// <summary>Played at every further jump in the air.</summary>
    public FeedbackPlayer? jumpAgainFeedbacks;

    /// <summary>Played when a jump pad or a stomp throws her up.</summary>
    public FeedbackPlayer? forceJumpFeedbacks;

    /// <summary>Played when she lands on ground.</summary>
    public FeedbackPlayer? onGroundFeedbacks;

    /// <summary>Played when she lands on a platform.</summary>
    public FeedbackPlayer? onPlatformFeedbacks;

    /// <summary>Played when she starts to fall.</summary>
    public FeedbackPlayer? onFallFeedbacks;

    /// <summary>The sound of a low jump.</summary>
    public AudioClip? jumpSmallClip;

    /// <summary>The sound of a jump of the usual height.</summary>
    public AudioClip? jumpMiddleClip;

    /// <summary>The sound of a high jump, under weak gravity.</summary>
    public AudioClip? jumpBigClip;

    private MovementCom _movement = null!;
    private TrailCom _trail = null!;
    private SortingGroup _sortingGroup = null!;
    private Vec2 _delta;
    private Vec2 _lastPosition;
    private EFlagType _inFlagType;
    private bool _holdsGuidePause;

    public CharacterConfig Config { get; set; } = null!;
    public MovementCom Movement => _movement;
    public TrailCom Trail => _trail;
    public override Vec2 Center => _movement.RbCenter;

    /// <summary>The portal that the character came out of and has not yet left.</summary>
    public PortalView? TeleportToPortal { get; set; }

    public bool InHome => this.InWhere() == ELocation.Home;
    public bool IsWait => _inFlagType != EFlagType.Running;
    public bool IsMoving => Math.Abs(_movement.velocity.X) >= MovementCom.LEAST_SPEED;

    public float MoveSpeed => Current(EAttribute.MoveSpeed);
    public float WindSpeed => Current(EAttribute.WindSpeed);
    public float DashSpeed => Current(EAttribute.DashSpeed);
    public float GravityScale => Current(EAttribute.GravityScale);
    public float DashDuration => Current(EAttribute.DashDuration);
    public float TimeSlowDuration => Current(EAttribute.TimeSlowDuration);
    public float InvincibleDuration => Current(EAttribute.InvincibleDuration);
    public float AirDuration => Current(EAttribute.AirDuration);
    public float MagnetDuration => Current(EAttribute.MagnetDuration);
    public int CanJumpCount => Numbers.Round(Current(EAttribute.CanJumpCount));
    public float JumpVelocity => ConfigManager.Global.jumpVelocity;
    public float DownVelocity => ConfigManager.Global.downVelocity;

    /// <summary>Anything but running stops the character. Every set is announced, also of the same value.</summary>
    public EFlagType InFlagType
    {
        get => _inFlagType;
        set
        {
            _inFlagType = value;
            this.Send(new PlayerChangeFlagEvent(value));
            HoldGuidePause(value == EFlagType.GuideWait);
        }
    }

    public void SetConfig(CharacterConfig config)
    {
        var attributes = AttributeSetCom!;
        var global = ConfigManager.Global;
        Config = config;
        animator.Controller = config.ctrl;
        // The mover starts out falling, and reports only changes.
        onFallFeedbacks?.Play();
        attributes.SetFloat(EAttribute.Health, config.initHealth);
        attributes.SetFloat(EAttribute.ExtHealth, config.initExtHealth);
        attributes.SetFloat(EAttribute.MoveSpeed, global.moveSpeed);
        attributes.SetFloat(EAttribute.DashSpeed, global.dashSpeed);
        attributes.SetFloat(EAttribute.GravityScale, global.gravityScale);
        attributes.SetFloat(EAttribute.CanJumpCount, config.canJumpCount);
        attributes.SetFloat(EAttribute.DashDuration, config.dashDuration);
        attributes.SetFloat(EAttribute.AirDuration, config.airDuration);
        attributes.SetFloat(EAttribute.MagnetDuration, config.magnetDuration);
        attributes.SetFloat(EAttribute.TimeSlowDuration, config.timeSlowDuration);
        attributes.SetFloat(EAttribute.InvincibleDuration, config.invincibleDuration);

        dashSkill.SetOwner(this);
        airSkill.SetOwner(this);
        bounceSkill?.SetOwner(this);
        magnetSkill?.SetOwner(this);
        this.Send(new PlayerInitEvent(Health!.Current, ExtHealth!.Current));
    }

    /// <summary>The jump in position counts toward the run's distance.</summary>
    public void Teleport(PortalView to)
    {
        Position = to.Position;
        TeleportToPortal = to;
        _useJumpCount = 0;
        _movement.velocity = _movement.velocity with { Y = 0 };
        this.World()?.SetSmoothCameraPosition();
        trailRender.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _movement = Object.Get<MovementCom>();
        _trail = Object.Get<TrailCom>();
        _sortingGroup = Object.Get<SortingGroup>();
        _sortingGroup.SortingLayer = ConstLayer.Player;
        homeOnly?.Active = InHome;
        dialogCom.Object.LocalScale *= ViewZoom;
        _lastPosition = Position;
        _movement.OnFall = OnFall;
        _movement.OnGround = () => OnLand(onGroundFeedbacks);
        _movement.OnPlatform = () => OnLand(onPlatformFeedbacks);
        ListenToControls();
    }

    protected override void OnFrame()
    {
        if (IsDeath)
        {
            CheckOutArea();
            return;
        }

        if (!IsDash && !_movement.isFlying)
            FeedbackUtil.ShowGait(IsMoving, moveFeedbacks, idleFeedbacks);
        AnnouncePerfectDodge();
        RunTimeSlowGauge();

        _delta = Position - _lastPosition;
        _lastPosition = Position;
        CheckOutArea();
        ReportAdvance();
    }

    /// <summary>The sword hangs on the character, and would go down with it instead of serving the next one.</summary>
    protected override void OnDestroy()
    {
        UnEquipWeapon();
        PoolManager.ReleaseGameObjectPoolsByOwner(Object);
        _timeSlowChange?.Invalidate();
        _hitSlowChange?.Invalidate();
        HoldGuidePause(false);
    }

    private float Current(EAttribute attribute) => AttributeSetCom!.GetFloat(attribute).Current;

    /// <summary>What she says and the pop-ups over her grow with a world's wider view, so that they read as at home.</summary>
    private double ViewZoom => this.World()?.Zoom ?? 1;

    /// <summary>
    /// The pause lasts exactly as long as the wait, however that ends: by the finger, by confirming, or by leaving.
    /// </summary>
    private void HoldGuidePause(bool hold)
    {
        if (hold == _holdsGuidePause)
            return;

        _holdsGuidePause = hold;
        if (hold)
            TimerManager.Instance.Pause();
        else
            TimerManager.Instance.Resume();
    }

    private void CheckOutArea()
    {
        if (Position.Y > CameraManager.Instance.Main.View.Min.Y - FALL_DEPTH)
            return;

        // Neither a dash nor invincibility saves from a fall.
        if (!IsDeath)
            base.TakeDamage(this, FALL_DAMAGE);
        _movement.velocity = Vec2.Zero;
        if (IsDeath)
        {
            // Lost in a pit, or fallen into one dead: she is seen again where a run begins, and waits there for the result.
            _movement.gravityScale = 0;
            Position = Position with { Y = this.World()!.playerSpawn.Position.Y };
            return;
        }

        Position = Position with { Y = this.World()?.respawnHeight ?? RESPAWN_HEIGHT };
        RestoreJumps();
    }

    private void ReportAdvance()
    {
        if (!InHome)
        {
            this.Execute(new PlayerMoveCommand(_delta.X));
        }
        else if (IsMoving)
        {
            this.PlayerModel().HomePlace = Position;
            this.PlayerModel().SaveInHomeLastPosition();
        }
    }
}
