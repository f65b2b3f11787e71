namespace Cloudstep;

public sealed class SkillConfig : ConfigBase
{
    /// <summary>The skill's template; nothing in the game reads it yet.</summary>
    public SceneObject? asset;
}
