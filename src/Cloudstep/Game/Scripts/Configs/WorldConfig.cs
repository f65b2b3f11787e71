namespace Cloudstep;

public sealed class WorldConfig : ConfigBase
{
    public required SceneObject asset;
    public ELocation location;

    /// <summary>Its parts are drawn from this area, and its bests are kept under it.</summary>
    public EPartArea partArea;

    public int modelNameLangId;
    public bool needRequirement;
    public RequirementConfig requirement = new();

    /// <summary>Every entry costs <see cref="needDiamond"/>.</summary>
    public bool needCostDiamond;

    public int needDiamond;

    /// <summary>The first part.</summary>
    public required WorldPartConfig defaultPartConfig;

    /// <summary>The part that opens every section.</summary>
    public required WorldPartConfig campPartConfig;

    /// <summary>Parts drawn for each section.</summary>
    public int partCount = 10;
}
