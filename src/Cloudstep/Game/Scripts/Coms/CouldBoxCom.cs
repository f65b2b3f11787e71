namespace Cloudstep;

/// <summary>The home's clouds: a band that drifts left, each cloud coming back in on the right.</summary>
[Authored]
public sealed class CouldBoxCom : Script
{
    /// <summary>The band reaches this share of <see cref="couldWidth"/> to each side.</summary>
    private const double REACH = 0.75;

    public float couldWidth = 34.56f;
    public int couldCount = 100;
    public float couldMoveSpeed = 0.2f;
    public float couldMinScale = 1;
    public float couldMaxScale = 2;
    public required SceneObject couldSpawnMinY;
    public required SceneObject couldSpawnMaxY;
    public List<SampleWeight<SceneObject>> couldAssets = [];

    private readonly List<SceneObject> _couldObjects = [];

    private double Edge => REACH * couldWidth;

    public void GeneratorCouldObjects()
    {
        for (var i = 0; i < couldCount; i++)
        {
            var cloud = ResourceManager.Instantiate(RandomSet.GetRandom(couldAssets)!, Position, Object);
            Place(cloud, RandomSet.GetRandom((-Edge, Edge)));
            _couldObjects.Add(cloud);
        }
    }

    public void UpdateCouldObjects()
    {
        SceneObject? gone = null;
        foreach (var cloud in _couldObjects)
        {
            cloud.LocalPosition += Vec2.Left * (couldMoveSpeed * TimerManager.DeltaTime);
            if (cloud.LocalPosition.X <= -Edge)
                gone ??= cloud;
        }

        if (gone is not null)
            Place(gone, Edge);
    }

    protected override void OnCreate() => GeneratorCouldObjects();

    protected override void OnFrame() => UpdateCouldObjects();

    private void Place(SceneObject cloud, double x)
    {
        cloud.LocalPosition = new Vec2(x, RandomSet.GetRandom((couldSpawnMinY.LocalPosition.Y, couldSpawnMaxY.LocalPosition.Y)));
        cloud.LocalScale = Vec2.One * RandomSet.GetRandom((couldMinScale, couldMaxScale));
    }
}
