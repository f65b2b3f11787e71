namespace Cloudstep;

/// <summary>What it takes to unlock something: bests to reach, and a price that is paid once.</summary>
[Authored]
public sealed class RequirementConfig
{
    /// <summary>The bests that must all be reached before it can be bought.</summary>
    public List<RequirementAreaConfig> needAreas = [];

    /// <summary>Its price in diamonds, paid once.</summary>
    public int needDiamond;

    /// <summary>A note for authors.</summary>
    public string description = "";

    /// <summary>The hint that a locked offer speaks.</summary>
    public int descriptionLangId;
}
