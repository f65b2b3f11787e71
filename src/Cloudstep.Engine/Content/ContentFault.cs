/*
 * Pairs a message with its place in the content, printed place first.
 */
namespace Cloudstep.Engine.Content;

public sealed record ContentFault(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
