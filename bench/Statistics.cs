namespace Milvet.Bench;

/// <summary>Summaries of samples.</summary>
static class Statistics
{
    /// <summary>The sample that this fraction of the others lies below.</summary>
    public static double Percentile<T>(this IEnumerable<T> samples, double fraction, Func<T, double> value)
    {
        var sorted = samples.Select(value).Order().ToArray();
        return sorted[(int)Math.Round(fraction * (sorted.Length - 1))];
    }

    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Percentile(0.5, value);

    public static double Share<T>(this IEnumerable<T> samples, Func<T, bool> counts) => samples.Average(sample => counts(sample) ? 1.0 : 0);
}
