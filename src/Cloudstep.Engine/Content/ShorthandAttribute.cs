namespace Cloudstep.Engine.Content;

/// <summary>The member that is meant when content gives a bare value for the whole class, as in <c>Wait: 0.2</c>.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ShorthandAttribute : Attribute;
