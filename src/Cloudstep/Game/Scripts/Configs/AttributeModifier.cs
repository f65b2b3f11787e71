namespace Cloudstep;

/// <summary>Makes an attribute (value + add) × mul. Mind that mul is 0 unless authored.</summary>
[Authored]
public sealed class AttributeModifier
{
    public EAttribute attribute;
    public float add;
    public float mul;
}
