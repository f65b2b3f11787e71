namespace Cloudstep.Engine.Content;

/// <summary>A text member that must name one of the sorting layers.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SortingLayerNameAttribute : Attribute;
