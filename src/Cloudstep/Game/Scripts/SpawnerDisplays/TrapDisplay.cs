namespace Cloudstep;

[Authored]
public sealed class TrapDisplay : BasicDisplay
{
    /// <summary>The traps, one drawn for each visit.</summary>
    public List<SceneObject> templates = [];

    /// <summary>Called as soon as a trap stands here.</summary>
    public Action? InstanceSpawned { get; set; }

    protected override void OnSpawn() => Place(RandomSet.GetRandom(templates)!, _ => InstanceSpawned?.Invoke());
}
