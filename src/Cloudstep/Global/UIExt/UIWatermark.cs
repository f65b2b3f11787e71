/*
 * Moves the target in each frame along a random unit direction, then tests its world rectangle
 * against the screen. An axis that sticks out is clamped back inside, and the clamping also draws
 * the new direction.
 */
namespace Cloudstep;

/// <summary>Drifts an element over the screen, and sends it off in a new direction at each edge.</summary>
[Authored]
public sealed class UIWatermark : Script
{
    /// <summary>Canvas units a second.</summary>
    public float speed = 200;

    /// <summary>The element that drifts.</summary>
    public required UIRect target;

    private Vec2 direction;
    private double _widthHalf;
    private double _heightHalf;

    protected override void OnStart() => Turn();

    protected override void OnFrame()
    {
        (_widthHalf, _heightHalf) = target.Rect.Size * target.Object.Scale / 2;
        target.AnchoredPosition += direction * (speed * TimerManager.DeltaTime);

        var corners = target.WorldRect;
        var screen = Stage.Screen.Size;
        var place = target.Position;
        var kept = new Vec2(
            corners.Min.X < 0 || corners.Max.X > screen.X ? Bounce(place.X, _widthHalf, screen.X) : place.X,
            corners.Min.Y < 0 || corners.Max.Y > screen.Y ? Bounce(place.Y, _heightHalf, screen.Y) : place.Y);
        if (kept != place)
            target.Position = kept;
    }

    private double Bounce(double place, double halfSize, double screenSize)
    {
        Turn();
        // With a half size of 50 on a width of 1000, 980 becomes 950 and 20 becomes 50. The lower
        // bound wins when the element is larger than the screen.
        return Math.Max(halfSize, Math.Min(place, screenSize - halfSize));
    }

    private void Turn() => direction = Stage.Random.InsideUnitCircle().Normalized;
}
