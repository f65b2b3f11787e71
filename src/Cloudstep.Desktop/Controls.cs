using Raylib_cs;

namespace Cloudstep.Desktop;

/// <summary>Hands the keyboard and the mouse to the engine.</summary>
internal static class Controls
{
    // The library too numbers these keys by their capital characters.
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    public static void Poll(InputState input)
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

        var mouse = Raylib.GetMousePosition();
        var window = GameWindow.Bounds.Size;
        var density = window.X / Math.Max(1, Raylib.GetScreenWidth());
        input.PointerPosition = new Vec2(mouse.X * density, window.Y - mouse.Y * density) - GameWindow.View.Min;
        input.ReportPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
    }
}
