namespace Cloudstep;

/// <summary>Hurts once for each entry.</summary>
[Authored]
public sealed class SpikeView : TrapView
{
    /// <summary>What the spikes take from the character.</summary>
    public float damage = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer(out var character))
            character.TakeDamage(this, damage);
    }
}
