using System.Numerics;

namespace Cloudstep.Engine.Maths;

/// <summary>A permuted congruential generator: a seed gives the same draws on every machine and runtime.</summary>
public sealed class RandomSource
{
    private const int FloatSteps = (1 << 24) - 1;
    private const ulong Multiplier = 6364136223846793005;
    private const ulong Increment = 1442695040888963407;

    private ulong _state;

    public RandomSource(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        _state = (ulong)seed;
        Next();
        Next();
    }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 8) / (float)FloatSteps;

    /// <summary>Both ends included.</summary>
    public double Between(double min, double max) => min + (max - min) * Value();

    /// <summary>The upper end excluded; <paramref name="min"/> for an empty range.</summary>
    public int Integer(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() * (ulong)((long)maxExclusive - min) >> 32));

    public Vec2 InsideUnitCircle() => Vec2.FromAngle(Between(0, 360)) * Math.Sqrt(Value());

    private uint Next()
    {
        var state = _state;
        _state = state * Multiplier + Increment;
        return BitOperations.RotateRight((uint)((state >> 18 ^ state) >> 27), (int)(state >> 59));
    }
}
