namespace Cloudstep.Engine.UI;

/// <summary>Spaces the active children evenly to both sides of their anchor, so that a hidden one leaves no gap.</summary>
public sealed class Row : Component
{
    /// <summary>From one child's pivot to the next.</summary>
    [Authored] public double Pitch { get; set; }

    protected internal override void OnLateFrame()
    {
        var shown = 0;
        foreach (var child in Object.Children)
            shown += child.Active ? 1 : 0;

        var x = (1 - shown) * Pitch / 2;
        foreach (var child in Object.Children)
        {
            if (!child.Active)
                continue;

            child.LocalPosition = child.LocalPosition with { X = x };
            x += Pitch;
        }
    }
}
