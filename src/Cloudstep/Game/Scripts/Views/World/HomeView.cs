namespace Cloudstep;

[Authored]
public sealed class HomeView : UnitView
{
    public required SceneObject playerSpawn;

    protected override void OnDestroy() => this.Send<InWhereDestroyEvent>();
}
