namespace Cloudstep.Tools.Playing;

/// <summary>
/// Where the character can be seen in a run: her body and picture below the counters along the top, with room to spare,
/// and her feet, whenever she stands, above the buttons along the bottom. Both lines come from the main window as it is
/// laid out on the screen, so a slimmer plaque or a wider view moves them. Whatever she meets, and every text that stands
/// in the world, must show whole: inside the screen, and under none of the window's counters and buttons.
/// </summary>
internal sealed class ClearArea
{
    /// <summary>How far, in world units, the character keeps from the counters.</summary>
    public const double Spare = 0.2;

    /// <summary>What a measured frame may differ from its ideal by.</summary>
    private const double Slack = 0.05;

    /// <summary>How far, in pixels, what shows whole may be cut by the screen's edge or the window's controls.</summary>
    private const double PixelSlack = 2;

    /// <summary>
    /// How far, in pixels of a screen 720 high, a bubble whose speaker is on the screen keeps its paper in from the screen's
    /// sides, so that it does not look cut off.
    /// </summary>
    private const double BubbleSideRoom = 6;

    /// <summary>The layers of all that the character takes, dodges or is thrown by.</summary>
    private static readonly string[] MetLayers = ["Monster", "Trap", "Turret", "Pad", "Item", "Projectile"];

    /// <summary>How far above the view a thing is looked for that would be out of sight there.</summary>
    private const double Overhead = 12;

    private const string Below = "below the screen";

    private readonly Stage _stage;
    private readonly List<(Rect Area, string Name)> _controls = [];
    private readonly List<Collider> _met = [];
    private readonly Dictionary<string, double> _largestLines = [];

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
        _controls.Clear();
        foreach (var element in window.FindBelow<Element>())
        {
            if (!element.Enabled || element.Color.A <= 0 || element.Object.Find<UIRect>() is not { } rect)
                continue;

            var area = rect.WorldRect;
            if (area.Height <= 0 || area.Height > screen.Y / 2)
                continue;
            _controls.Add((area, element.Object.Parent is { } parent ? $"{parent.Name}/{element.Object.Name}" : element.Object.Name));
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

    /// <summary>How far feet that stand at this height are down among the buttons: 0 where they are above them.</summary>
    public double Sunk(double feet) => feet < Floor - Slack ? Floor - feet : 0;

    /// <summary>How far the character is out of the area, in world units: 0 where she is in it.</summary>
    public Breach Of(CharacterView character)
    {
        var body = character.Object.Get<Collider>().Bounds;
        var above = Math.Max(0, HighestPoint(character) + Spare - Top);
        var movement = character.Movement;
        var stands = movement.State is EMovementState.Ground or EMovementState.Platform;
        return new Breach(above, stands && Underfoot(character) is { } ground ? Sunk(ground.Max.Y) : 0);
    }

    /// <summary>
    /// What she stands on. Her feet are not the measure: a capsule that rests on a ledge's corner hangs down past it, and
    /// one that runs into a ledge just below its top is caught there for a step, its feet inside the rock, and lifted onto it.
    /// </summary>
    private Rect? Underfoot(CharacterView character)
    {
        var movement = character.Movement;
        if (movement.InPlatform is { } platform)
            return platform.Object.Get<Collider>().Bounds;

        var feet = new Vec2(movement.RbCenter.X, movement.RbCenter.Y - movement.HalfHeight);
        return _stage.Physics.CastBox(feet, new Vec2(movement.HalfWidth, movement.rayDistance), Vec2.Down,
            movement.rayDistance, movement.checkGroundLayer)?.Collider.Bounds;
    }

    /// <summary>
    /// The first text in the world or thing to meet, on the screen or above it, that does not show whole, and what hides
    /// it; null when all of them show.
    /// </summary>
    public string? Hidden(CharacterView character)
    {
        foreach (var text in WorldText.Shown(_stage))
        {
            _largestLines[text.Name] = Math.Max(text.LineHeight, _largestLines.GetValueOrDefault(text.Name));
            // Only a fall into a pit takes her words below the screen, and her with them.
            if (Hider(text.OnScreen, sides: text.Followed && text.Bubble is null) is { } hider && hider != Below)
                return $"{text.Name} is {hider}";
            if (text.Bubble is { } bubble && Astray(bubble) is { } astray)
                return $"{text.Name} is {astray}";
        }

        // Things come in under the buttons at the right and go out under those at the left, and fall away at the bottom:
        // what counts is that each shows whole from the middle of the view, where she has a second or so to meet it.
        var camera = CameraManager.Instance.Main.View;
        var from = new Vec2(character.Object.Get<Collider>().Bounds.Min.X, camera.Min.Y);
        var to = new Vec2(Math.Max(camera.Center.X, from.X), camera.Max.Y + Overhead);
        _stage.Physics.OverlapBox(new Rect(from, to), _stage.Content.Settings.Mask(MetLayers), _met);
        foreach (var collider in _met)
        {
            var unit = collider.Object.FindAbove<UnitView>();
            if (unit is { IsDeath: true } || Hider(ToScreen(collider.Bounds), sides: false) is not { } hider || hider == Below)
                continue;

            var thing = unit?.Object ?? collider.Object;
            return $"{thing.Name} at {thing.Position.X:0.00}, {thing.Position.Y:0.00} is {hider}";
        }

        return null;
    }

    /// <summary>The texts seen by <see cref="Hidden"/> whose lines never grew tall enough to read at a glance.</summary>
    public IEnumerable<string> Unreadable() => _largestLines.Where(text => text.Value < WorldText.SmallestLine)
        .Select(text => $"{text.Key} reads at {text.Value:0} pixels of 720 at most");

    /// <summary>
    /// How a bubble whose speaker's middle is on the screen fails to show whole: its paper past a side of the screen, or
    /// nearer to it than its room and its speaker, or its tail pointing from under its paper at anything but the speaker.
    /// The tail goes where the speaker goes, even half out.
    /// </summary>
    private string? Astray(WorldText.Speech bubble)
    {
        var width = _stage.Screen.Size.X;
        var paper = ToScreen(bubble.Paper);
        var (tip, speaker) = (ToScreenX(bubble.Tip), ToScreenX(bubble.Speaker));
        if (speaker < 0 || speaker > width)
            return null;
        // A speaker nearer to the side than the room takes the tail, and the paper's end above it, out with him.
        var room = BubbleSideRoom / 720 * _stage.Screen.Size.Y;
        if (paper.Min.X < Math.Min(room, speaker) - PixelSlack || paper.Max.X > Math.Max(width - room, speaker) + PixelSlack)
            return "past the screen's side";
        return Math.Abs(tip - speaker) > PixelSlack || tip < paper.Min.X - PixelSlack || tip > paper.Max.X + PixelSlack
            ? "pointing away from its speaker"
            : null;
    }

    /// <summary>What hides a rectangle of the screen, in pixels, if anything does; the screen's sides only when asked.</summary>
    private string? Hider(Rect onScreen, bool sides)
    {
        var inner = onScreen.Grown(-PixelSlack);
        var screen = _stage.Screen.Size;
        if (inner.Max.X < 0 || inner.Min.X > screen.X)
            return null;
        if (sides && (inner.Min.X < 0 || inner.Max.X > screen.X))
            return "past the screen's side";
        if (inner.Max.Y > screen.Y || inner.Min.Y < 0)
            return inner.Min.Y < 0 ? Below : "above the screen";
        if (inner.Width <= 0 || inner.Height <= 0)
            return null;
        var cover = _controls.FindIndex(control => control.Area.Grown(-PixelSlack).Touches(inner));
        if (cover < 0)
            return null;
        var (area, name) = _controls[cover];
        return $"under {(area.Center.Y > screen.Y / 2 ? "the counters" : "the buttons")}' {name}";
    }

    private Rect ToScreen(Rect world) => new(ToScreen(world.Min), ToScreen(world.Max));

    private double ToScreenX(double worldX) => ToScreen(new Vec2(worldX, 0)).X;

    private Vec2 ToScreen(Vec2 world)
    {
        var view = CameraManager.Instance.Main.View;
        return (world - view.Min) / view.Size * _stage.Screen.Size;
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
