namespace Cloudstep;

/// <summary>
/// The base of everything that acts in a scene. One that can be attacked carries an attribute set and a buff component.
/// </summary>
public class UnitView : Script, IGameUser
{
    /// <summary>Seconds that a monster or a turret flashes when it is hit.</summary>
    protected const float HIT_FLASH_DURATION = 1;

    /// <summary>The picture's shader, which a hit flashes.</summary>
    [Authored] public OmnixShaderCom? omnixShaderCom;

    /// <summary>The unit's side; a unit does not hurt its own side.</summary>
    [Authored] public EUnitType unitType;

    /// <summary>Whether anything can hurt it.</summary>
    [Authored] public bool canBeAttacked;

    private AttributeSetCom? _attributeSetCom;
    private BuffCom? _buffCom;
    private Tween? _hitEffect;

    /// <summary>A serial number, from 1.</summary>
    public int UUID { get; private set; }

    public AttributeSetCom? AttributeSetCom => _attributeSetCom ??= Object.Find<AttributeSetCom>();
    public BuffCom? BuffCom => _buffCom ??= Object.Find<BuffCom>();
    public AttributeFloat? Health => AttributeSetCom?.GetFloat(EAttribute.Health);

    /// <summary>Spent before <see cref="Health"/>.</summary>
    public AttributeFloat? ExtHealth => AttributeSetCom?.GetFloat(EAttribute.ExtHealth);

    public bool IsDeath => AttributeSetCom?.GetBool(EAttribute.Death) ?? false;

    /// <summary>The point that others aim at.</summary>
    public virtual Vec2 Center => Position;

    public static int GetUUID() => ++Stage.Current.Shared<Serials>().InstanceUUID;

    /// <summary>Deals the unit's whole health, which extra health still absorbs.</summary>
    public virtual void BeKill(UnitView? attacker) => TakeDamage(attacker ?? this, Health?.Current ?? 0);

    /// <summary>Compares no sides: that is up to the attacker. Nothing dies at home.</summary>
    public virtual void TakeDamage(UnitView attacker, float damage)
    {
        if (!canBeAttacked || IsDeath)
            return;

        OnHit(attacker, damage);
        if (this.InWhere() != ELocation.Home && Health!.Current <= 0)
            OnDeath(attacker, damage);
    }

    /// <summary>Flashes the sprite for a little longer than the duration.</summary>
    public void HitEffect(float duration)
    {
        if (omnixShaderCom is not { } shader)
            return;

        void Clear() => shader.HitEffectBlend = 0;

        shader.HIT_EFFECT = true;
        _hitEffect?.Kill();
        _hitEffect = FeedbackUtil.Blink(() => shader.HitEffectBlend, blend => shader.HitEffectBlend = blend, duration)
            .OnComplete(Clear).OnKill(Clear).Play(this);
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        UUID = GetUUID();
        AttributeSetCom?.SetBool(EAttribute.Death, false);
    }

    protected virtual void OnHit(UnitView attacker, float damage) => AttributeUtil.Hurt(this, damage);

    protected virtual void OnDeath(UnitView attacker, float damage) => AttributeSetCom?.SetBool(EAttribute.Death, true);

    /// <summary>Begins a pooled unit's new life with none of the old one's buffs or attributes.</summary>
    protected void Revive(float health)
    {
        AttributeSetCom?.Clear();
        BuffCom?.Reset();
        AttributeSetCom?.SetFloat(EAttribute.Health, health);
        AttributeSetCom?.SetBool(EAttribute.Death, false);
    }

    private sealed class Serials
    {
        public int InstanceUUID { get; set; }
    }
}
