namespace Cloudstep.Tools.Playing;

/// <param name="Part">The part's name.</param>
/// <param name="Failure">Where and why its route failed, or null.</param>
/// <param name="Trace">The lap that failed, or else the one that was on time.</param>
/// <param name="Margin">By how many seconds its presses were shifted early and late.</param>
internal sealed record Verdict(string Part, string? Failure, string Trace, double Margin)
{
    public override string ToString() => $"{Part}: {Failure ?? "passes"}";
}
