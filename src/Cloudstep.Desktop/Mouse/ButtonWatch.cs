using System.Collections.Concurrent;
using System.Numerics;

namespace Cloudstep.Desktop.Mouse;

/// <summary>
/// Every change of the left button, each with the place where it happened, taken from the platform beside the window
/// library: the library keeps only the state at each poll, so a click between two frames would never be seen.
/// </summary>
internal abstract class ButtonWatch : IDisposable
{
    private readonly ConcurrentQueue<(bool IsDown, Vector2 Place)> _changes = new();

    /// <summary>As the left button is seen by the window after its last change.</summary>
    protected bool IsDown { get; private set; }

    /// <summary>A watch on the platform of this machine, or none where it cannot be had, and the buttons are polled.</summary>
    public static ButtonWatch? Start() =>
        OperatingSystem.IsWindows() ? WindowsButtons.TryStart()
        : OperatingSystem.IsMacOS() ? MacButtons.TryStart()
        : OperatingSystem.IsLinux() ? X11Buttons.TryStart()
        : null;

    /// <summary>The oldest change not yet taken, in the window's coordinates, as the mouse's position is.</summary>
    public bool TryTake(out bool isDown, out Vector2 place)
    {
        var isTaken = _changes.TryDequeue(out var change);
        (isDown, place) = change;
        return isTaken;
    }

    public abstract void Dispose();

    /// <summary>Only real changes, so that a press that the platform reports twice is one press.</summary>
    protected void Add(bool isDown, Vector2 place)
    {
        if (isDown == IsDown)
            return;

        IsDown = isDown;
        _changes.Enqueue((isDown, place));
    }
}
