namespace Cloudstep;

public sealed class WorldConfig : ConfigBase
{
    /// <summary>The world's template.</summary>
    public required SceneObject asset;

    /// <summary>Where the character is while in this world: a battle, the guide or the test world.</summary>
    public ELocation location;

    /// <summary>Its parts are drawn from this area, and its bests are kept under it.</summary>
    public EPartArea partArea;

    /// <summary>The id of the world's name's text, on its offer.</summary>
    public int modelNameLangId;

    /// <summary>Locked until bought.</summary>
    public bool needRequirement;

    /// <summary>What unlocks it, and its price.</summary>
    public RequirementConfig requirement = new();

    /// <summary>Every entry costs <see cref="needDiamond"/>.</summary>
    public bool needCostDiamond;

    /// <summary>The diamonds that each visit costs, where visits cost any.</summary>
    public int needDiamond;

    /// <summary>The first part.</summary>
    public required WorldPartConfig defaultPartConfig;

    /// <summary>The part that opens every section.</summary>
    public required WorldPartConfig campPartConfig;

    /// <summary>Parts drawn for each section.</summary>
    public int partCount = 10;
}
