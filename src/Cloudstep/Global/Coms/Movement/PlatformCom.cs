namespace Cloudstep;

/// <summary>How a platform treats units. A collider on a platform layer without one neither holds nor blocks.</summary>
[Authored]
public sealed class PlatformCom : Script
{
    /// <summary>Units pass through it from below.</summary>
    public bool isOneWay = true;

    /// <summary>It holds units from above. The player's drop clears this for the rest of the platform's life.</summary>
    public bool canStand = true;

    /// <summary>Standing on it counts as standing on ground, so there is no dropping through.</summary>
    public bool isGround;

    /// <summary>It carries whoever stands on it.</summary>
    public bool isFollow = true;
}
