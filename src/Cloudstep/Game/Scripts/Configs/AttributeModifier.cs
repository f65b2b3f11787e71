namespace Cloudstep;

/// <summary>Makes an attribute (value + add) × mul. Mind that mul is 0 unless authored.</summary>
[Authored]
public sealed class AttributeModifier
{
    /// <summary>The attribute that it changes.</summary>
    public EAttribute attribute;

    /// <summary>Added to the attribute.</summary>
    public float add;

    /// <summary>The attribute, with add, is multiplied by it: mind that it is 0 unless given.</summary>
    public float mul;
}
