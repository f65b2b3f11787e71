namespace Cloudstep.Engine.Scene;

/// <summary>
/// Where a class's frame and physics steps run among those of other classes: lower first, 0 unless declared.
/// Components of equal order run in the order in which they were enabled.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
