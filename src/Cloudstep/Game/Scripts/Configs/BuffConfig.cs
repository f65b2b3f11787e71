namespace Cloudstep;

public sealed class BuffConfig : Record
{
    /// <summary>A unit carries one timed buff for each id; a second one meets it under <see cref="updateStrategy"/>.</summary>
    public string buffId = "";

    public EBuffEffectType effectType;
    public EBuffUpdateStrategy updateStrategy;
    public bool isInfinite;
    public float duration = 5;
    public int maxStack = 1;

    /// <summary>Buffs that are removed when this one is added.</summary>
    public List<string> exclusiveBuffIds = [];

    public List<AttributeModifier> modifiers = [];
}

/// <summary>Makes an attribute (value + add) × mul. Mind that mul is 0 unless authored.</summary>
public sealed class AttributeModifier
{
    public EAttribute attribute;
    public float add;
    public float mul;
}
