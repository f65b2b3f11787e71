namespace Cloudstep;

// The strip of background tiles and the clouds. Both are made once and moved to the front as they fall behind.
public sealed partial class WorldView
{
    // In tile widths from the camera's anchor.
    private const double TILE_RECYCLE_DISTANCE = 2;
    private const double CLOUD_RANGE = 1.5;
    private const double CLOUD_NEAREST_RETURN = 0.5;

    /// <summary>How many tiles of the skyline stand side by side.</summary>
    public int bgCount = 4;

    /// <summary>How far the tiles move back for each unit of advance. Negative makes them lag, and look far away.</summary>
    public float bgMoveSpeed = 0.1f;

    /// <summary>The width of one tile of the skyline.</summary>
    public float bgWidth = 11.52f;

    /// <summary>One tile of the skyline.</summary>
    public required SceneObject bgTemplate;

    /// <summary>How many clouds drift past.</summary>
    public int couldCount = 20;

    /// <summary>How fast the clouds drift left, in units a second.</summary>
    public float couldWindMoveSpeed = 0.2f;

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

    private readonly List<SceneObject> _bgObjects = [];
    private readonly List<SceneObject> _couldObjects = [];

    private void SpawnBgObjects()
    {
        for (var i = 0; i < bgCount; i++)
        {
            var position = bgTemplate.Position with { X = bgWidth * (i - 1.0) };
            _bgObjects.Add(ResourceManager.Instantiate(bgTemplate, position, Object));
        }
    }

    private void SpawnCouldObjects()
    {
        for (var i = 0; i < couldCount; i++)
        {
            var cloud = ResourceManager.Instantiate(RandomSet.GetRandom(couldAssets)!, Vec2.Zero, Object);
            Scatter(cloud, -CLOUD_RANGE);
            _couldObjects.Add(cloud);
        }
    }

    private void AddDeltaBgObjects(double deltaX)
    {
        // A tile exactly on the limit stays, where a cloud does not.
        var limit = Math.BitDecrement(AnchorX - TILE_RECYCLE_DISTANCE * bgWidth);
        if (Drift(_bgObjects, deltaX, limit) is not { } behind)
            return;

        // Laying the whole strip anew keeps rounding from ever opening a seam.
        var start = _bgObjects[behind].Position;
        for (var i = 1; i <= _bgObjects.Count; i++)
            _bgObjects[(behind + i) % _bgObjects.Count].Position = start + Vec2.Right * bgWidth * i;
    }

    private void AddDeltaCouldObjects(double deltaX)
    {
        if (Drift(_couldObjects, deltaX, AnchorX - CLOUD_RANGE * bgWidth) is { } behind)
            Scatter(_couldObjects[behind], CLOUD_NEAREST_RETURN);
    }

    private void Scatter(SceneObject cloud, double nearest)
    {
        cloud.Position = new Vec2(
            RandomSet.GetRandom((AnchorX + nearest * bgWidth, AnchorX + CLOUD_RANGE * bgWidth)),
            RandomSet.GetRandom((couldSpawnMinY.Position.Y, couldSpawnMaxY.Position.Y)));
        cloud.LocalScale = Vec2.One * RandomSet.GetRandom((couldMinScale, couldMaxScale));
    }

    /// <summary>Moves the objects along x. Gives the place of the first that is then at or behind the limit, if any.</summary>
    private static int? Drift(List<SceneObject> objects, double deltaX, double limit)
    {
        int? behind = null;
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            objects[i].Position += Vec2.Right * deltaX;
            if (objects[i].Position.X <= limit)
                behind = i;
        }

        return behind;
    }
}
