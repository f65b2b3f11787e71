namespace Cloudstep.Engine.Graphics;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Sorted, ITinted
{
    private protected Renderer() { }

    /// <summary>Multiplies what is drawn.</summary>
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    [Authored] public bool Additive { get; set; }

    /// <summary>The part of the world that drawing could touch; null for an overlay, or with nothing to draw.</summary>
    public Rect? Extent => IsOverlay ? null : WorldBounds;

    internal int Slot { get; set; }

    /// <summary>What drawing could touch; null when there is nothing to draw.</summary>
    internal abstract Rect? WorldBounds { get; }

    /// <summary>The list is set to the object's own space.</summary>
    internal abstract void Draw(DrawList list);

    protected internal override void OnEnable() => Stage.Painter.Add(this);

    protected internal override void OnDisable() => Stage.Painter.Remove(this);
}
