/*
 * Holds a content file's sequence, its items in written order.
 */
namespace Cloudstep.Engine.Content;

public sealed class ListNode(Place place, IReadOnlyList<Node> items) : Node(place)
{
    public IReadOnlyList<Node> Items => items;
}
