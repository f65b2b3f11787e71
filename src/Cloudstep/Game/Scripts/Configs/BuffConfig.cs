namespace Cloudstep;

public sealed class BuffConfig : Record
{
    /// <summary>A unit carries one timed buff for each id; a second one meets it under <see cref="updateStrategy"/>.</summary>
    public string buffId = "";

    /// <summary>Instant changes the base values once; Duration stays for a while and changes the current values.</summary>
    public EBuffEffectType effectType;

    /// <summary>What giving the buff again does: stack, replace it, or start its time again.</summary>
    public EBuffUpdateStrategy updateStrategy;

    /// <summary>A lasting buff that never runs out, as a zone's does while the unit is inside.</summary>
    public bool isInfinite;

    /// <summary>Seconds that a lasting buff lasts.</summary>
    public float duration = 5;

    /// <summary>How many times it stacks, at most.</summary>
    public int maxStack = 1;

    /// <summary>Buffs that are removed when this one is added.</summary>
    public List<string> exclusiveBuffIds = [];

    /// <summary>The attributes that it changes.</summary>
    public List<AttributeModifier> modifiers = [];
}
