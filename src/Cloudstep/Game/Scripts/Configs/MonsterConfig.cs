namespace Cloudstep;

public sealed class MonsterConfig : ConfigBase
{
    /// <summary>One of these is drawn when the monster dies.</summary>
    public List<SampleWeight<DropConfig>> dropConfigs = [];
}
