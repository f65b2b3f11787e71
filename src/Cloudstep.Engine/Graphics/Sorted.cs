namespace Cloudstep.Engine.Graphics;

/// <summary>Something with a place in the drawing order: by sorting layer, then by order, then the later made on top.</summary>
public abstract class Sorted : Component
{
    private int? _layerIndex;
    private long _serial;

    private protected Sorted() { }

    /// <summary>One of <see cref="StageSettings.SortingLayers"/>.</summary>
    [Authored, SortingLayerName]
    public string SortingLayer { get; set => (field, _layerIndex) = (value, null); } = "Default";

    /// <summary>Among the same drawing layer, a higher order is drawn in front.</summary>
    [Authored] public int Order { get; set; }

    /// <summary>An overlay lives in the screen's pixels instead of the world, and is drawn over all of the world.</summary>
    internal virtual bool IsOverlay => false;

    internal Depth Depth => new(
        IsOverlay ? int.MaxValue : _layerIndex ??= Stage.Content.Settings.SortingLayers.IndexOf(SortingLayer), Order, _serial);

    protected internal override void OnCreate() => _serial = Stage.Painter.NextSerial();
}
