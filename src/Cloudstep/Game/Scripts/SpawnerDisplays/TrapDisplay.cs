namespace Cloudstep;

[Authored]
public sealed class TrapDisplay : BasicDisplay
{
    public List<SceneObject> templates = [];

    /// <summary>Called as soon as a trap stands here.</summary>
    public Action? InstanceSpawned { get; set; }

    protected override void OnSpawn() => Place(RandomSet.GetRandom(templates)!, _ => InstanceSpawned?.Invoke());
}
