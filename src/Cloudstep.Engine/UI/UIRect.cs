namespace Cloudstep.Engine.UI;

/// <summary>
/// An object's rectangle in a canvas, tied to shares of its parent's. It is worked out whenever it is read, and so is never
/// out of date. An object without one has the rectangle of its parent.
/// </summary>
public sealed class UIRect : Component, IAnchor
{
    private static readonly Vec2 Middle = new(0.5, 0.5);

    // A copy takes members over in this order, so the two short forms stand before the anchors that they set.

    /// <summary>Both anchors at one point.</summary>
    [Authored] public Vec2 Anchor { get => AnchorMin; set => AnchorMin = AnchorMax = value; }

    /// <summary>The anchors at the parent's corners.</summary>
    [Authored]
    public bool Fill
    {
        get => Anchors == Rect.Unit;
        set
        {
            if (value != Fill)
                (AnchorMin, AnchorMax) = value ? (Vec2.Zero, Vec2.One) : (Middle, Middle);
        }
    }

    /// <summary>Where the lower left corner is anchored, in shares of the parent's rectangle from its lower left corner.</summary>
    [Authored] public Vec2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>Where the upper right corner is anchored, in the same shares.</summary>
    [Authored] public Vec2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>Where in the rectangle the object's origin lies, in shares of it.</summary>
    [Authored] public Vec2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>Added to the span between the anchors.</summary>
    [Authored] public Vec2 Size { get; set => Reshape(ref field, value); }

    /// <summary>Content's word for <see cref="AnchoredPosition"/>.</summary>
    [Authored] public Vec2 At { get => AnchoredPosition; set => AnchoredPosition = value; }

    /// <summary>From the anchor to the pivot. This is the object's local position, so whatever moves objects moves it.</summary>
    public Vec2 AnchoredPosition { get => Object.LocalPosition; set => Object.LocalPosition = value; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vec2 OffsetMin { get => AnchoredPosition - Size * Pivot; set => SetOffsets(new Rect(value, OffsetMax)); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vec2 OffsetMax { get => OffsetMin + Size; set => SetOffsets(new Rect(OffsetMin, value)); }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Of(Object);

    /// <summary>The upright bounds in the world, which on a screen canvas are pixels.</summary>
    public Rect WorldRect => Object.ToWorld.Apply(Rect);

    Vec2 IAnchor.Point => Of(Object.Parent).At(Anchors.At(Pivot));

    private Rect Anchors => new(AnchorMin, AnchorMax);

    /// <summary>The rectangle of any object of a canvas, in that object's space.</summary>
    public static Rect Of(SceneObject? target)
    {
        if (target is null)
            return default;
        if (target.Find<Canvas>() is { World: false } canvas)
            return canvas.ScreenArea;

        var outer = Of(target.Parent);
        if (target.Find<UIRect>() is not { } own)
            return outer;

        var size = outer.Size * own.Anchors.Size + own.Size;
        return new Rect(Vec2.Zero, size).Moved(-size * own.Pivot);
    }

    /// <summary>Sizes every <see cref="LabelFitter"/> on and below this object at once.</summary>
    public void RebuildLayout() => Refit(Object);

    private static void Refit(SceneObject target)
    {
        target.Find<LabelFitter>()?.Fit();
        foreach (var child in target.Children)
            Refit(child);
    }

    private void SetOffsets(Rect offsets)
    {
        Size = offsets.Size;
        AnchoredPosition = offsets.At(Pivot);
    }

    private void Reshape(ref Vec2 measure, Vec2 value)
    {
        measure = value;
        Object?.InvalidatePlacement();
    }
}
