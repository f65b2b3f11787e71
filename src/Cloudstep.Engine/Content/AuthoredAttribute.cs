namespace Cloudstep.Engine.Content;

/// <summary>
/// Marks a property that content can set and that a copy takes over. Public fields that are not read-only count without it;
/// everything else is run-time state. A <c>required</c> member must be given by the content.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>The member that gets the value when content gives a bare value for the whole class, as in <c>Wait: 0.2</c>.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>A text member that must name one of the sorting layers.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SortingLayerNameAttribute : Attribute;
