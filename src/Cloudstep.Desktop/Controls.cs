using System.Numerics;
using Cloudstep.Desktop.Mouse;
using Raylib_cs;

namespace Cloudstep.Desktop;

/// <summary>Hands the keyboard and the mouse to the engine.</summary>
internal static class Controls
{
    // The library too numbers these keys by their capital characters.
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    /// <param name="buttons">Every change of the button; without it the button is as it is at this poll.</param>
    public static void Poll(InputState input, ButtonWatch? buttons)
    {
        Raylib.PollInputEvents();

        // Only the queue knows of a tap that began and ended since the last frame.
        while ((Key)Raylib.GetKeyPressed() is var pressed and not Key.None)
        {
            if (!Keys.Contains(pressed))
                continue;

            input.ReportKey(pressed, isDown: false);
            input.ReportKey(pressed, isDown: true);
        }

        foreach (var key in Keys)
            input.ReportKey(key, Raylib.IsKeyDown((KeyboardKey)key));

        input.PointerPosition = InView(Raylib.GetMousePosition());
        if (buttons is null)
        {
            input.ReportPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
            return;
        }

        while (buttons.TryTake(out var isDown, out var place))
            input.ReportPointer(isDown, InView(place));
    }

    /// <summary>From the window's coordinates, as the mouse has them, to pixels from the view's lower left corner.</summary>
    private static Vec2 InView(Vector2 mouse)
    {
        var window = GameWindow.Bounds.Size;
        var density = window.X / Math.Max(1, Raylib.GetScreenWidth());
        return new Vec2(mouse.X * density, window.Y - mouse.Y * density) - GameWindow.View.Min;
    }
}
