namespace Cloudstep.Engine.Scene;

// Position, rotation and scale, in the parent and in the world.
public sealed partial class SceneObject
{
    private Vec2 _localPosition;
    private double _localRotation;
    private Vec2 _localScale = Vec2.One;
    private IAnchor? _anchor;
    private int _timesPlaced;
    private Affine _toWorld;
    private bool _toWorldIsStale = true;

    /// <summary>
    /// From the parent's origin, or from the anchor of the object's <see cref="UIRect"/>. Set in a component's physics step,
    /// the object glides there; set at any other time, or far away, it jumps.
    /// </summary>
    public Vec2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _timesPlaced++;
            _stage?.Scene.Glides.NoteMove(this);
            PlaceUnnoticed(value);
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public double LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    public Vec2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePlacement();
        }
    }

    /// <summary>In the world. Between physics steps this is where a moving object is shown.</summary>
    public Vec2 Position
    {
        get => ToWorld.Origin;
        set => LocalPosition = (Parent?.ToWorld.Undo(value) ?? value) - AnchorPoint;
    }

    /// <summary>The sum of the rotations from the root down.</summary>
    public double Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vec2 Scale => Parent is null ? _localScale : _localScale * Parent.Scale;

    /// <summary>From this object's own space to the world.</summary>
    public ref readonly Affine ToWorld
    {
        get
        {
            if (_toWorldIsStale)
            {
                var local = Affine.Place(AnchorPoint + _localPosition, _localRotation, _localScale);
                _toWorld = Parent is null ? local : Parent.ToWorld * local;
                _toWorldIsStale = false;
            }

            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever <see cref="ToWorld"/> does, so that what is derived from it can be cached.</summary>
    internal int PlacementVersion { get; private set; }

    /// <summary>Changes whenever the position of this object or an ancestor is set, but not as they glide.</summary>
    internal int TimesPlaced => _timesPlaced + (Parent?.TimesPlaced ?? 0);

    internal bool IsGliding { get; set; }

    private Vec2 AnchorPoint => _anchor?.Point ?? Vec2.Zero;

    internal void PlaceUnnoticed(Vec2 localPosition)
    {
        if (localPosition == _localPosition)
            return;

        _localPosition = localPosition;
        InvalidatePlacement();
    }

    internal void InvalidatePlacement()
    {
        // Below a stale object everything is stale already.
        if (_toWorldIsStale)
            return;

        _toWorldIsStale = true;
        PlacementVersion++;
        foreach (var child in _children)
            child.InvalidatePlacement();
    }
}
