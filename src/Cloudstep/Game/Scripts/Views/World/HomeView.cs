namespace Cloudstep;

[Authored]
public sealed class HomeView : UnitView
{
    /// <summary>
    /// Where the character starts and comes back to life. It must move with the home's camera, as its child for instance.
    /// </summary>
    public required SceneObject playerSpawn;

    protected override void OnDestroy() => this.Send<InWhereDestroyEvent>();
}
