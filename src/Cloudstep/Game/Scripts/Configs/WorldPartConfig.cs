namespace Cloudstep;

public sealed class WorldPartConfig : ConfigBase
{
    /// <summary>The part's template.</summary>
    public required SceneObject asset;

    /// <summary>How hard it is, which decides which difficulty band draws it.</summary>
    public ELevel level;

    /// <summary>The kind of world that it belongs to.</summary>
    public EPartArea partArea;

    /// <summary>What the character says on entering; 0 for nothing.</summary>
    public int dialogLangId;
}
