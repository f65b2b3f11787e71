namespace Cloudstep;

[Authored]
public sealed class ItemDisplay : BasicDisplay
{
    public List<SampleWeight<SceneObject>> templates = [];

    protected override void OnSpawn() => Place(RandomSet.GetRandom(templates)!);
}
