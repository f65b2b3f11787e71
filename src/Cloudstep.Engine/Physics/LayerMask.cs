namespace Cloudstep.Engine.Physics;

/// <summary>A set of collision layers; in content, a list of their names.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(int layer) => new(Bits | 1u << layer);
}
