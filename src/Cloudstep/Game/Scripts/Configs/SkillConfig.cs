namespace Cloudstep;

public sealed class SkillConfig : ConfigBase
{
    public SceneObject? asset;
}
