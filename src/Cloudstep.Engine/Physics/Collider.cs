namespace Cloudstep.Engine.Physics;

/// <summary>An area that queries find and bodies meet. It follows its object's position and scale, and stays upright.</summary>
public abstract class Collider : Component
{
    private Shape _shape;
    private Rect _bounds;
    private int? _shapeVersion;

    private protected Collider() { }

    /// <summary>In the object's own units.</summary>
    [Authored]
    public Vec2 Size { get; set => (field, _shapeVersion) = (value, null); } = Vec2.One;

    /// <summary>Where the middle of the shape lies from the object's origin.</summary>
    [Authored]
    public Vec2 Offset { get; set => (field, _shapeVersion) = (value, null); }

    /// <summary>
    /// A trigger reports entries, stays and exits; two solid colliders report a contact. Nothing is ever pushed.
    /// </summary>
    [Authored] public bool IsTrigger { get; set; }

    /// <summary>In the world.</summary>
    public ref readonly Rect Bounds
    {
        get
        {
            UpdateShape();
            return ref _bounds;
        }
    }

    /// <summary>The body on this collider's object or above it, as found when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    /// <summary>
    /// New each time the collider is enabled, so a reused object exits its old overlaps and enters them afresh.
    /// </summary>
    internal long Serial { get; set; }

    internal int Layer { get; private set; }

    internal ref readonly Shape Shape
    {
        get
        {
            UpdateShape();
            return ref _shape;
        }
    }

    protected internal override void OnEnable()
    {
        Body = Object.FindAbove<Body>();
        Layer = Object.Layer;
        Stage.Physics.Add(this);
    }

    protected internal override void OnDisable() => Stage.Physics.Remove(this);

    private protected abstract double CornerRadius(Vec2 worldSize);

    private void UpdateShape()
    {
        if (_shapeVersion == Object.PlacementVersion)
            return;

        var size = Vec2.Abs(Size * Object.Scale);
        var radius = CornerRadius(size);
        _bounds = Rect.Around(Object.ToWorld.Apply(Offset), size);
        _shape = new Shape(_bounds.Grown(-radius), radius);
        _shapeVersion = Object.PlacementVersion;
    }
}
