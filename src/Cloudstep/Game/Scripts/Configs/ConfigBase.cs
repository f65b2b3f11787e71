namespace Cloudstep;

/// <summary>A record that a table finds by id. Records are shared, and no code changes what is authored in them.</summary>
public abstract class ConfigBase : Record
{
    public int id;
}

// Items, projectiles and traps take their settings from their templates.
public sealed class ItemConfig : ConfigBase;

public sealed class ProjectileConfig : ConfigBase;

public sealed class TrapConfig : ConfigBase;

public sealed class SkillConfig : ConfigBase
{
    public SceneObject? asset;
}
