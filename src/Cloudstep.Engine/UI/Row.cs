namespace Cloudstep.Engine.UI;

/// <summary>
/// Spaces the active children to both sides of their anchor, so that a hidden one leaves no gap: evenly, or by their widths
/// with a gap between them, made smaller alike where together they are wider than the row.
/// </summary>
public sealed class Row : Component
{
    /// <summary>From one child's pivot to the next.</summary>
    [Authored] public double Pitch { get; set; }

    /// <summary>Between one child's rectangle and the next, in place of the pitch; the gap itself never shrinks.</summary>
    [Authored] public double Gap { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Gap > 0)
        {
            LineUp();
            return;
        }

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

    private void LineUp()
    {
        var (widths, gaps) = (0.0, -Gap);
        foreach (var child in Object.Children)
        {
            if (!child.Active)
                continue;

            widths += UIRect.Of(child).Width;
            gaps += Gap;
        }

        // A row without a width of its own, or too narrow for its gaps, lets its children be as wide as they are.
        var room = UIRect.Of(Object).Width - gaps;
        var scale = room > 0 && widths > room ? room / widths : 1;
        var x = -(widths * scale + gaps) / 2;
        foreach (var child in Object.Children)
        {
            if (!child.Active)
                continue;

            var width = UIRect.Of(child).Width * scale;
            var pivot = child.Find<UIRect>()?.Pivot.X ?? 0.5;
            child.LocalScale = Vec2.One * scale;
            child.LocalPosition = child.LocalPosition with { X = x + width * pivot };
            x += width + Gap;
        }
    }
}
