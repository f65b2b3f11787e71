namespace Cloudstep;

/// <summary>An entry of a weighted draw. Two entries with the same value are still two entries.</summary>
[Authored]
public sealed class SampleWeight<T>
{
    [Shorthand] public required T value;
    public float weight = 1;
}
