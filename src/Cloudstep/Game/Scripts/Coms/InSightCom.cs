namespace Cloudstep;

/// <summary>
/// Keeps a text that stands in the world, such as a speech bubble or a pop-up over the adept, in sight. Where its rectangle
/// would reach into the counters along the top of the screen, its object comes down by as much. Where it would reach past a
/// side of the screen, the rectangle alone may slide back in, so that a bubble's paper shows whole while its tail still
/// points at whoever speaks; it slides no further than keeps this object's origin, the tail's tip, under it, so that it
/// leaves the screen with a speaker who does. Both go back as room returns.
/// </summary>
[Authored]
[RunOrder(ConstOrder.InSight)]
public sealed class InSightCom : Script
{
    /// <summary>What must stay in sight, such as the bubble's paper.</summary>
    public required UIRect area;

    /// <summary>How far down from the top of the screen the counters reach, with a little room, in pixels of a screen 720 high.</summary>
    public float counters = 64;

    /// <summary>
    /// Whether the area also slides sideways to stay inside the screen. Only for an area that no effect moves, as the slide is
    /// added to where the area stands.
    /// </summary>
    public bool sideways;

    /// <summary>
    /// How far the area keeps in from the screen's sides when it slides, in pixels of a screen 720 high: a paper that meets
    /// the edge looks cut off even where it is whole.
    /// </summary>
    public float sideRoom = 8;

    private double _lowered;

    // In the area's own parent's units, as the effect that opens a bubble grows what holds the paper.
    private double _slid;

    // Hidden, it goes back to where it hangs: a bubble would open again where it was kept, over her head or beside its
    // speaker, and come lower still at the next leap.
    protected override void OnDisable()
    {
        Lower(0);
        Slide(0);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var view = camera.View;
        var line = view.Max.Y - counters / 720 * view.Height;
        Lower(Math.Max(0, area.WorldRect.Max.Y + _lowered - line));

        // Shrunk away to nothing, the area has no side to keep in.
        var scale = area.Object.Parent!.Scale.X;
        if (!sideways || scale <= 0)
            return;

        var room = sideRoom / 720 * view.Height;
        var (left, right) = (view.Min.X + room, view.Max.X - room);
        var rect = area.WorldRect.Moved(new Vec2(-_slid * scale, 0));
        var into = rect.Min.X < left ? left - rect.Min.X : Math.Min(0, right - rect.Max.X);
        var tip = Object.Position.X;
        Slide(Math.Clamp(into, tip - rect.Max.X, tip - rect.Min.X) / scale);
    }

    private void Lower(double lowered)
    {
        if (lowered == _lowered)
            return;

        Object.Position += new Vec2(0, _lowered - lowered);
        _lowered = lowered;
    }

    private void Slide(double slid)
    {
        if (slid == _slid)
            return;

        area.Object.LocalPosition += new Vec2(slid - _slid, 0);
        _slid = slid;
    }
}
