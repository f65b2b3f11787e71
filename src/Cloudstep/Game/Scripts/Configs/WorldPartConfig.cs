namespace Cloudstep;

public sealed class WorldPartConfig : ConfigBase
{
    public required SceneObject asset;
    public ELevel level;
    public EPartArea partArea;

    /// <summary>What the character says on entering; 0 for nothing.</summary>
    public int dialogLangId;
}
