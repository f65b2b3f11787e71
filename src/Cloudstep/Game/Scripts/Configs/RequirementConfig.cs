namespace Cloudstep;

/// <summary>What it takes to unlock something: bests to reach, and a price that is paid once.</summary>
[Authored]
public sealed class RequirementConfig
{
    public List<RequirementAreaConfig> needAreas = [];
    public int needDiamond;

    /// <summary>A note for authors.</summary>
    public string description = "";

    /// <summary>The hint that a locked offer speaks.</summary>
    public int descriptionLangId;
}
