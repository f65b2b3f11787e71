namespace Cloudstep;

/// <summary>What confirming does at an offer: use it, or buy it.</summary>
public enum ENpcInteraction
{
    None = 0,
    Normal = 1,
    Buy = 2,
}
