namespace Cloudstep;

/// <summary>How damage and healing change a unit's health.</summary>
public static class AttributeUtil
{
    /// <summary>Extra health absorbs first. Neither value goes below 0.</summary>
    public static void Hurt(UnitView target, float damage)
    {
        var extra = target.ExtHealth!.Current;
        if (extra > 0)
        {
            var absorbed = Math.Min(damage, extra);
            Change(target, EAttribute.ExtHealth, -absorbed);
            damage -= absorbed;
        }

        if (damage > 0)
            Change(target, EAttribute.Health, -Math.Min(damage, target.Health!.Current));
    }

    /// <summary>Heals, without an upper bound.</summary>
    public static void Resume(UnitView target, float heal, bool isExt) =>
        Change(target, isExt ? EAttribute.ExtHealth : EAttribute.Health, heal);

    private static void Change(UnitView target, EAttribute attribute, float add) => target.BuffCom!.AddBuff(new BuffConfig
    {
        effectType = EBuffEffectType.Instant,
        modifiers = [new AttributeModifier { attribute = attribute, add = add, mul = 1 }],
    });
}
