namespace Cloudstep;

/// <summary>
/// Who runs before whom within a frame or a physics step. Everything else, moving platforms included, runs at 0.
/// </summary>
public static class ConstOrder
{
    public const int Timers = -30;

    /// <summary>Before the main window, so that a finger's key clicks its button once.</summary>
    public const int GuideWindow = -20;

    public const int MainWindow = -10;

    /// <summary>Before the character, so that a dash that ended before this step runs no more.</summary>
    public const int Dash = 5;

    /// <summary>Before its mover, so that a jump takes effect in the step that applies it.</summary>
    public const int Character = 10;

    /// <summary>After the platforms, so that a unit is carried by where they are now.</summary>
    public const int Mover = 20;

    /// <summary>After all that it follows.</summary>
    public const int CameraFollow = 40;

    /// <summary>After the effects that grow and move what it keeps in sight, and after the camera.</summary>
    public const int InSight = 50;
}
