namespace Cloudstep;

[Authored]
public sealed class MonsterDisplay : BasicDisplay
{
    /// <summary>Each a template's monster, so that a template without one is a fault of the content.</summary>
    public List<MonsterView> templates = [];

    /// <summary>Its children are the points that the monster patrols.</summary>
    public SceneObject? patrolsParent;

    protected override void OnSpawn() => Place(
        RandomSet.GetRandom(templates)!.Object, monster => monster.Get<MonsterView>().patrolsParent = patrolsParent);
}
