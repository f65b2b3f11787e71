/*
 * Compares y with x, so priority 10 sorts before priority 5.
 */
namespace Cloudstep;

/// <summary>Highest priority first.</summary>
public sealed class TimeScaleChangeComparer : IComparer<TimeScaleChange>
{
    public int Compare(TimeScaleChange? x, TimeScaleChange? y) => y!.Priority.CompareTo(x!.Priority);
}
