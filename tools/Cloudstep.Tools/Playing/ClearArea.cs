namespace Cloudstep.Tools.Playing;

/// <summary>
/// Where the character can be seen in a run: her body and picture below the counters along the top, with room to spare,
/// and her feet, whenever she stands, above the buttons along the bottom. Both lines come from the main window as it is
/// laid out on the screen, so a slimmer plaque or a wider view moves them.
/// </summary>
internal sealed class ClearArea
{
    /// <summary>How far, in world units, the character keeps from the counters.</summary>
    public const double Spare = 0.2;

    /// <summary>What a measured frame may differ from its ideal by.</summary>
    private const double Slack = 0.05;

    private readonly Stage _stage;

    public ClearArea(Stage stage) => _stage = stage;

    /// <summary>The lowest edge of anything drawn in the upper half of the window, in world y.</summary>
    public double Top { get; private set; }

    /// <summary>The highest edge of anything drawn in the lower half of the window, in world y.</summary>
    public double Floor { get; private set; }

    /// <summary>Takes both lines anew from the window that is open now; the controls must be showing.</summary>
    public void Measure()
    {
        var window = UIManager.Instance.Get<UIMain>()?.Object.FindChild("Safe")
            ?? throw new InvalidOperationException("The main window is not open.");
        var camera = CameraManager.Instance.Main.View;
        var screen = _stage.Screen.Size;
        var top = camera.Max.Y;
        var floor = camera.Min.Y;
        foreach (var element in window.FindBelow<Element>())
        {
            if (!element.Enabled || element.Color.A <= 0 || element.Object.Find<UIRect>() is not { } rect)
                continue;

            var area = rect.WorldRect;
            if (area.Height <= 0 || area.Height > screen.Y / 2)
                continue;
            if (area.Center.Y > screen.Y / 2)
                top = Math.Min(top, ToWorld(area.Min.Y));
            else
                floor = Math.Max(floor, ToWorld(area.Max.Y));
        }

        Top = top;
        Floor = floor;

        double ToWorld(double screenY) => camera.At(new Vec2(0, screenY / screen.Y)).Y;
    }

    /// <summary>The top of her body or her picture, whichever is higher.</summary>
    public static double HighestPoint(CharacterView character)
    {
        var body = character.Object.Get<Collider>().Bounds;
        return body.Including(character.animator.Object.Find<Renderer>()?.Extent ?? body).Max.Y;
    }

    /// <summary>How far the character is out of the area, in world units: 0 where she is in it.</summary>
    public Breach Of(CharacterView character)
    {
        var body = character.Object.Get<Collider>().Bounds;
        var above = Math.Max(0, HighestPoint(character) + Spare - Top);
        var movement = character.Movement;
        var stands = movement.State is EMovementState.Ground or EMovementState.Platform;
        // A capsule that rests on the corner of a ledge hangs down past it by as much as its radius.
        var below = stands && body.Min.Y < Floor - movement.HalfWidth - Slack ? Floor - body.Min.Y : 0;
        return new Breach(above, below);
    }
}

/// <summary>By how much the character is above the clear area, and by how much she stands below it.</summary>
internal readonly record struct Breach(double Above, double Below)
{
    public bool Any => Above > 0 || Below > 0;

    public override string ToString() => Above > 0
        ? $"rose {Above:0.00} into the counters"
        : $"stood {Below:0.00} down among the buttons";
}
