namespace Cloudstep;

/// <summary>The home's clouds: a band that drifts left, each cloud coming back in on the right.</summary>
[Authored]
public sealed class CouldBoxCom : Script
{
    /// <summary>The band reaches this share of <see cref="couldWidth"/> to each side.</summary>
    private const double REACH = 0.75;

    /// <summary>The width of the band; clouds drift from 0.75 of it right of the middle to 0.75 of it left.</summary>
    public float couldWidth = 34.56f;

    /// <summary>How many clouds the band holds.</summary>
    public int couldCount = 100;

    /// <summary>How fast the clouds drift left, in local units a second.</summary>
    public float couldMoveSpeed = 0.2f;

    /// <summary>The smallest scale of a cloud.</summary>
    public float couldMinScale = 1;

    /// <summary>The largest scale of a cloud.</summary>
    public float couldMaxScale = 2;

    /// <summary>A marker at the height of the lowest cloud.</summary>
    public required SceneObject couldSpawnMinY;

    /// <summary>A marker at the height of the highest cloud.</summary>
    public required SceneObject couldSpawnMaxY;

    /// <summary>The cloud templates, drawn by weight.</summary>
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
