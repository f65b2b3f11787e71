/*
 * Ranks by layer, then order, then serial: (1, 0, 9) comes after (0, 5, 2).
 */
namespace Cloudstep.Engine.Graphics;

internal readonly record struct Depth(int Layer, int Order, long Serial) : IComparable<Depth>
{
    public int CompareTo(Depth other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Serial.CompareTo(other.Serial);
}
