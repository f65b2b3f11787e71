namespace Cloudstep.Engine.Timing;

/// <summary>What a routine yields. It goes on in a later frame, once the game time asked for has passed.</summary>
public readonly record struct Pause(double Seconds)
{
    public static Pause OneFrame => default;

    public static Pause For(double seconds) => new(seconds);
}
