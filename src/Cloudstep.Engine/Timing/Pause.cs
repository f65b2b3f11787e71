namespace Cloudstep.Engine.Timing;

/// <summary>
/// What a routine yields. It goes on in a later frame, once the game time asked for has passed since the routine's last
/// wait fell due, so that waits in a row do not drift.
/// </summary>
public readonly record struct Pause(double Seconds)
{
    public static Pause OneFrame => default;

    public static Pause For(double seconds) => new(seconds);

    /// <summary>
    /// An authored length, taken as the decimal it was written as: 0.1f is a hair more than 0.1, and fourteen such waits
    /// would end a frame late.
    /// </summary>
    public static Pause For(float seconds) => new((double)(decimal)seconds);
}
