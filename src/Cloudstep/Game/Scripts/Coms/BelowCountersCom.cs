namespace Cloudstep;

/// <summary>
/// Keeps a text that stands in the world, such as the adept's speech bubble or a pop-up over her, below the counters along
/// the top of the screen: where its rectangle would reach higher, its object comes down by as much, and it goes back up as
/// room returns.
/// </summary>
[Authored]
[RunOrder(ConstOrder.BelowCounters)]
public sealed class BelowCountersCom : Script
{
    /// <summary>What must stay in sight, such as the bubble's paper.</summary>
    public required UIRect area;

    /// <summary>How far down from the top of the screen the counters reach, with a little room, in pixels of a screen 720 high.</summary>
    public float counters = 64;

    private double _lowered;

    protected override void OnEnable() => _lowered = 0;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var view = camera.View;
        var line = view.Max.Y - counters / 720 * view.Height;
        var lowered = Math.Max(0, area.WorldRect.Max.Y + _lowered - line);
        if (lowered == _lowered)
            return;

        Object.Position += new Vec2(0, _lowered - lowered);
        _lowered = lowered;
    }
}
