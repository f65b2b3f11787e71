namespace Cloudstep.Engine.Content;

/// <summary>
/// Marks a property that content can set and that a copy takes over. Public fields that are not read-only count without it;
/// everything else is run-time state. A <c>required</c> member must be given by the content.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
