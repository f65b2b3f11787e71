namespace Cloudstep;

public sealed class MonsterDisplay : BasicDisplay
{
    public List<SceneObject> templates = [];

    /// <summary>Its children are the points that the monster patrols.</summary>
    public SceneObject? patrolsParent;

    protected override void OnSpawn() =>
        Place(RandomSet.GetRandom(templates)!, monster => monster.Get<MonsterView>().patrolsParent = patrolsParent);
}
