namespace Cloudstep;

/// <summary>An entry of a weighted draw. Two entries with the same value are still two entries.</summary>
[Authored]
public sealed class SampleWeight<T>
{
    /// <summary>What may be drawn.</summary>
    [Shorthand] public required T value;

    /// <summary>How likely it is against the others' weights.</summary>
    public float weight = 1;
}
