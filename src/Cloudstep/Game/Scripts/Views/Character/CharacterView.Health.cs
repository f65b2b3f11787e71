/*
 * Decides whether a hit counts, and carries out what follows from it. TakeDamage sends a hit to
 * the dash, drops it during invincibility, or passes it to the base class. OnHit then changes the
 * health and starts the effects and a new invincible time, while OnDeath puts the character out of
 * play. Hits and heals both go through ChangeHealth, which announces the values before and after.
 */
namespace Cloudstep;

// Hits, dodges, invincibility, healing and death.
public sealed partial class CharacterView
{
    private const float HIT_TIME_SCALE = 0.25f;
    private const float HIT_SLOW_DURATION = 1;
    private const float SCREEN_FLASH_DURATION = 1;
    private const string HURT_TEXT = "受伤";
    private const string DODGE_TEXT = "完美闪避";

    /// <summary>
    /// Start of the invincible time, which Invincible also sets without any hit.
    /// </summary>
    private double _lastTakeDamageTime;
    private float _invincibleDuration;
    private Tween? _invincibleEffect;

    /// <summary>The slow motion of the last hit, which must not reach into the next character's run.</summary>
    private TimeScaleChange? _hitSlowChange;

    /// <summary>A hit taken while dashing is a perfect dodge.</summary>
    public override void TakeDamage(UnitView attacker, float damage)
    {
        if (IsDash)
            dashSkill.InvincibleTarget(attacker);
        else if (TimerManager.Time - _lastTakeDamageTime >= _invincibleDuration)
            base.TakeDamage(attacker, damage);
    }

    /// <summary>Goes through invincibility and extra health, but a dash still dodges it.</summary>
    public override void BeKill(UnitView? attacker)
    {
        // Puts the last hit so far back that the invincibility check in TakeDamage passes.
        _lastTakeDamageTime = float.MinValue;
        TakeDamage(attacker ?? this, Health!.Current + ExtHealth!.Current);
    }

    public void ResumeHeal(float heal, bool isExt)
    {
        if (!IsDeath)
            ChangeHealth(() => AttributeUtil.Resume(this, heal, isExt));
    }

    public void GetCoin(int count) => this.Execute(new PlayerGetCoinCommand(count));

    /// <summary>Replaces any invincibility that is running.</summary>
    public void Invincible(float duration, bool needPlayEffect)
    {
        _lastTakeDamageTime = TimerManager.Time;
        _invincibleDuration = duration;
        if (!needPlayEffect || omnixShaderCom is not { } shader)
            return;

        void Show() => shader.GeneralAlpha = 1;

        // The old blink goes first, so that its closing Show cannot disturb the new one. Show runs
        // on both completion and kill, so a blink cut short does not leave the character half
        // faded.
        _invincibleEffect?.Kill();
        _invincibleEffect = FeedbackUtil.Blink(() => shader.GeneralAlpha, alpha => shader.GeneralAlpha = alpha, duration)
            .OnComplete(Show).OnKill(Show).Play(this);
    }

    protected override void OnHit(UnitView attacker, float damage)
    {
        ChangeHealth(() => AttributeUtil.Hurt(this, damage));
        // Withdraws the slow motion of the previous hit, as the field can hold only the newest
        // change for later withdrawal.
        _hitSlowChange?.Invalidate();
        _hitSlowChange = TimerManager.Instance.SetTimeScale(HIT_TIME_SCALE, HIT_SLOW_DURATION, TimeScalePriority.Ordinary);
        JumpText(HURT_TEXT, isDamage: true);
        Invincible(InvincibleDuration, needPlayEffect: false);
        hitFeedbacks?.Play();
        HitEffect(InvincibleDuration);

        var pool = PoolManager.GetGameObjectPool(uiScreenHit);
        var flash = pool.Get(Vec2.Zero);
        flash.Get<UIScreenHitCom>().Play(SCREEN_FLASH_DURATION, () => pool.Return(flash));
    }

    protected override void OnDeath(UnitView attacker, float damage)
    {
        UnEquipWeapon();
        _sortingGroup.SortingLayer = ConstLayer.Top;
        deathFeedbacks?.Play();
        _movement.velocity = Vec2.Zero;
        _movement.otherVelocity = Vec2.Zero;
        _timeSlowChange?.Invalidate();

        // A finger left up would hold time still, or lead home with the result yet to come.
        if (IsWait)
            InFlagType = EFlagType.Running;
        base.OnDeath(attacker, damage);
        this.Send<PlayerDeathEvent>();
    }

    /// <summary>
    /// Reads both values before the change runs, since the event carries old and new side by side.
    /// </summary>
    private void ChangeHealth(Action change)
    {
        var health = Health!.Current;
        var extHealth = ExtHealth!.Current;
        change();
        this.Send(new PlayerHealthChangeEvent(health, Health.Current, extHealth, ExtHealth.Current));
    }

    /// <summary>
    /// Called each frame, but waits until the dash is over. Clearing the flag makes the text show
    /// once for a dash, however many hits it dodged.
    /// </summary>
    private void AnnouncePerfectDodge()
    {
        if (IsDash || !dashSkill.IsInvincible)
            return;

        dashSkill.IsInvincible = false;
        JumpText(DODGE_TEXT, isDamage: false);
    }
}
