namespace Cloudstep.Tools.Playing;

/// <summary>
/// A text that stands in the world, such as a speech bubble, a name, a pop-up or a turret's countdown, with its plaque or
/// paper, as the screen shows it now; a bubble's also with where it points.
/// </summary>
internal readonly record struct WorldText(string Name, Rect OnScreen, double LineHeight, bool Followed, WorldText.Speech? Bubble)
{
    /// <summary>The height of the smallest line that reads at a glance, in pixels of a screen 720 high.</summary>
    public const double SmallestLine = 16;

    /// <summary>
    /// Every world canvas that draws a text in this frame, with how high its largest line is, in pixels at 720. A text is
    /// followed when it belongs to the character or to the offer that she stands at, whom the camera keeps in view; any
    /// other comes in and goes out at the screen's sides as the view moves on, except a bubble, which keeps inside them for
    /// as long as whoever speaks stands on the screen.
    /// </summary>
    public static IEnumerable<WorldText> Shown(Stage stage)
    {
        var view = CameraManager.Instance.Main.View;
        var screen = stage.Screen.Size;
        foreach (var canvas in stage.Scene.FindAll<Canvas>())
        {
            if (!canvas.World || !canvas.Enabled)
                continue;

            var (drawn, line) = (default(Rect?), 0.0);
            Gather(canvas.Object, 1, ref drawn, ref line);
            if (drawn is { } area && line > 0)
            {
                var onScreen = new Rect((area.Min - view.Min) / view.Size * screen, (area.Max - view.Min) / view.Size * screen);
                var owner = canvas.Object.FindAbove<UnitView>();
                var followed = owner is CharacterView || (owner is NpcView && owner == GameApp.Instance.Get<WorldSystem>().TriggerNpc);
                var bubble = canvas.Object.Find<DialogCom>() is { } dialog && owner is not null
                    ? new Speech(dialog.backgroundRect.WorldRect, canvas.Object.Position.X, owner.Position.X)
                    : (Speech?)null;
                yield return new WorldText(NameOf(canvas.Object), onScreen, line * 720 / view.Height, followed, bubble);
            }
        }
    }

    public bool Reads => LineHeight >= SmallestLine;

    /// <summary>A bubble's paper, and the x of its tail's tip and of the middle of whoever speaks, all in the world.</summary>
    internal readonly record struct Speech(Rect Paper, double Tip, double Speaker);

    /// <summary>Walks a canvas's branch as it is drawn: only active objects, faded by their faders.</summary>
    private static void Gather(SceneObject branch, double alpha, ref Rect? drawn, ref double line)
    {
        if (branch.Find<Fader>() is { Enabled: true } fader)
            alpha *= fader.Color.A;
        if (alpha <= 0)
            return;

        foreach (var component in branch.Components)
        {
            if (component is not Element { Enabled: true } element || element.Color.A * alpha <= 0)
                continue;

            var area = element is Label label ? label.Inked : UIRect.Of(branch);
            if (area.Width <= 0 && area.Height <= 0)
                continue;

            var world = branch.ToWorld.Apply(area);
            drawn = drawn?.Including(world) ?? world;
            if (element is Label shown && !string.IsNullOrWhiteSpace(shown.Text))
                line = Math.Max(line, shown.ShownSize * branch.ToWorld.AxisY.Length);
        }

        foreach (var child in branch.Children)
        {
            if (child.Active && child.Find<Canvas>() is null)
                Gather(child, alpha, ref drawn, ref line);
        }
    }

    /// <summary>The canvas and what it belongs to, such as Master/Bubble.</summary>
    private static string NameOf(SceneObject canvas)
    {
        var owner = canvas.Parent;
        while (owner is { Name: "Card" or "Body" })
            owner = owner.Parent;
        return owner is null ? canvas.Name : $"{owner.Name}/{canvas.Name}";
    }
}
