namespace Cloudstep.Engine.Content;

/// <summary>
/// Marks what content may set: one field or property, or a class whose public fields are all authored. Every other public
/// field is run-time state, which a copy takes over but only the code writes. A <c>required</c> member is authored without
/// it, and must be given.
/// </summary>
/// <param name="why">Why a field is authored that no content sets yet.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute(string? why = null) : Attribute
{
    public string? Why { get; } = why;
}
