/*
 * On each spawn, draws one of the weighted templates and hands it to Place.
 */
namespace Cloudstep;

[Authored]
public sealed class ItemDisplay : BasicDisplay
{
    /// <summary>The pick-ups, drawn by weight.</summary>
    public List<SampleWeight<SceneObject>> templates = [];

    protected override void OnSpawn() => Place(RandomSet.GetRandom(templates)!);
}
