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
