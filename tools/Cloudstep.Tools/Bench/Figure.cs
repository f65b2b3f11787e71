namespace Cloudstep.Tools.Bench;

/// <summary>One row of the table, and one member of the line of JSON.</summary>
internal readonly record struct Figure(string Key, double Value, string Meaning)
{
    public const double BytesPerMegabyte = 1_000_000;

    /// <summary>The smallest sample that at least this share of the samples do not exceed.</summary>
    public static double Quantile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    public static double Median(List<double> samples) => Quantile(samples, 0.5);
}
