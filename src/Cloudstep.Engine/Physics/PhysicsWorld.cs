using System.Numerics;

namespace Cloudstep.Engine.Physics;

/// <summary>The colliders of a stage and the queries over them. Queries find triggers too, and allocate nothing.</summary>
public sealed class PhysicsWorld
{
    private readonly StageSettings _settings;
    private readonly List<Collider>[] _layers;
    private readonly List<Collider> _carried = [];
    private readonly List<Collider> _found = [];
    private readonly Touches _touches = new();
    private long _lastSerial;

    internal PhysicsWorld(StageSettings settings)
    {
        _settings = settings;
        _layers = [.. settings.Layers.Select(_ => new List<Collider>())];
    }

    public static Vec2 Gravity => new(0, -9.81);

    internal List<Body> Bodies { get; } = [];

    /// <summary>
    /// The nearest collider that a box meets on its way along a unit direction. One that the box overlaps from the start is
    /// hit at distance 0, on the face that opposes the sweep; a sideways sweep ignores one that it starts deep inside.
    /// A negative length hits nothing.
    /// </summary>
    public Hit? CastBox(Vec2 center, Vec2 size, Vec2 direction, double length, LayerMask layers)
    {
        if (length < 0)
            return null;

        var start = Rect.Around(center, size);
        Collect(start.Including(start.Moved(direction * Math.Min(length, float.MaxValue))), layers, _found);

        Hit? nearest = null;
        var nearestEntry = double.PositiveInfinity;
        foreach (var collider in _found)
        {
            if (collider.Shape.Sweep(center, size, direction, length, out var entry, out var point) && entry < nearestEntry)
            {
                nearest = new Hit(collider, point, Math.Max(entry, 0));
                nearestEntry = entry;
            }
        }

        return nearest;
    }

    /// <summary>The nearest collider along a ray. One that holds the origin is hit right there.</summary>
    public Hit? CastRay(Vec2 origin, Vec2 direction, double length, LayerMask layers)
    {
        var unit = direction.Normalized;
        if (unit == Vec2.Zero)
            return null;

        return CastBox(origin, Vec2.Zero, unit, length, layers) is { } hit
            ? hit with { Point = origin + unit * hit.Distance }
            : null;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that overlap the box.</summary>
    public void OverlapBox(Rect box, LayerMask layers, List<Collider> results) => Overlap(new Shape(box, 0), layers, results);

    /// <inheritdoc cref="OverlapBox"/>
    public void OverlapCircle(Vec2 center, double radius, LayerMask layers, List<Collider> results) =>
        Overlap(new Shape(new Rect(center, center), radius), layers, results);

    /// <summary>Replaces the contents of <paramref name="results"/> with the other colliders that overlap this one.</summary>
    public void OverlapCollider(Collider collider, LayerMask layers, List<Collider> results)
    {
        Overlap(collider.Shape, layers, results);
        results.Remove(collider);
    }

    internal void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        _layers[collider.Layer].Add(collider);
        if (collider.Body is not null)
            _carried.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        _layers[collider.Layer].Remove(collider);
        if (collider.Body is not null)
            _carried.Remove(collider);
    }

    internal void MoveBodies()
    {
        foreach (var body in Bodies)
        {
            if (body.IsRunning)
                body.Move();
        }
    }

    internal void ReportTouches()
    {
        foreach (var collider in _carried)
        {
            if (!collider.IsRunning)
                continue;

            Overlap(collider.Shape, _settings.LayersMeeting(collider.Layer), _found);
            foreach (var other in _found)
            {
                if (other.Body != collider.Body)
                    _touches.Add(collider, other);
            }
        }

        _touches.Report();
    }

    private void Overlap(in Shape shape, LayerMask layers, List<Collider> results)
    {
        Collect(shape.Bounds, layers, results);

        var kept = 0;
        for (var i = 0; i < results.Count; i++)
        {
            if (results[i].Shape.Overlaps(shape))
                results[kept++] = results[i];
        }

        results.RemoveRange(kept, results.Count - kept);
    }

    /// <summary>A plain scan: only a few screens of the world exist at a time, and no layer holds many colliders.</summary>
    private void Collect(in Rect area, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            if (layer >= _layers.Length)
                return;

            foreach (var collider in _layers[layer])
            {
                if (collider.Bounds.Touches(area) && collider.IsRunning)
                    results.Add(collider);
            }
        }
    }
}
