namespace Cloudstep;

/// <summary>Only an id: the settings stand in the projectile's template.</summary>
public sealed class ProjectileConfig : ConfigBase;
