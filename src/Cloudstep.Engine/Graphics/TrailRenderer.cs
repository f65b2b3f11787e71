namespace Cloudstep.Engine.Graphics;

/// <summary>A ribbon along the way that its object has come, thinning and fading with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const double ShortestSegment = 0.06;

    /// <summary>A longer move in one frame is a teleport, and begins a new ribbon.</summary>
    private const double LongestSegment = 2;

    /// <summary>Oldest first; the last one rides with the object.</summary>
    private readonly List<(Vec2 Position, double Time)> _points = [];

    /// <summary>Its y axis runs across the ribbon.</summary>
    [Authored] public required Sprite Sprite { get; set; }

    /// <summary>The trail's width at its head.</summary>
    [Authored] public double Width { get; set; } = 0.1;

    /// <summary>Game time that a point of the ribbon lasts.</summary>
    [Authored] public double Lifetime { get; set; } = 0.3;

    internal override Rect? WorldBounds =>
        _points.Count < 2 ? null : new Rect(Position, Position).Including(_points[0].Position).Grown(Width);

    public void Clear() => _points.Clear();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        var now = Stage.Clock.Time;
        if (_points.Count > 0 && Vec2.Distance(_points[^1].Position, Position) > LongestSegment)
            Clear();
        while (_points.Count > 1 && now - _points[1].Time > Lifetime)
            _points.RemoveAt(0);

        if (_points.Count > 1 && Vec2.Distance(_points[^1].Position, _points[^2].Position) < ShortestSegment)
            _points.RemoveAt(_points.Count - 1);
        _points.Add((Position, now));
    }

    internal override void Draw(DrawList list)
    {
        list.Additive = Additive;
        list.UseSpace(Affine.Identity);
        for (var i = 1; i < _points.Count; i++)
        {
            Edge(list, i - 1, 0);
            Edge(list, i, 0);
            Edge(list, i, 1);
            Edge(list, i - 1, 1);
        }
    }

    private void Edge(DrawList list, int index, int side)
    {
        var youth = Math.Max(0, 1 - (Stage.Clock.Time - _points[index].Time) / Lifetime);
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var across = along.Normalized.Perpendicular * (Width * youth * (side - 0.5));
        list.Corner(Sprite, _points[index].Position + across, new Vec2(0.5, side), Color.Faded((float)youth));
    }
}
