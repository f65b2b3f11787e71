namespace Cloudstep.Engine.Maths;

/// <summary>How a change is spread over its duration.</summary>
public enum Ease
{
    /// <summary>Fast at first, then settling.</summary>
    Out,
    In,
    InOut,
    Linear,

    /// <summary>Overshoots a little before it settles.</summary>
    Back,

    /// <summary>There and smoothly back again: ends where it began.</summary>
    Pulse,

    /// <summary>Swings to both sides, dying down: ends where it began.</summary>
    Wobble,
}
