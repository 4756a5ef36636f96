/*
 * Takes repeated measurements and reduces them to percentiles, rounded to three decimals.
 */
namespace Threescore.Playtest;

/// <summary>Statistics of measured times.</summary>
internal static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median => samples.Percentile(50);

        public double Percentile(int percent)
        {
            var sorted = samples.Order().ToList();
            // The rank is rounded up: the median of 41 samples is rank (2050 + 99) / 100 = 21,
            // index 20. An empty list throws.
            return Math.Round(sorted[(sorted.Count * percent + 99) / 100 - 1], 3);
        }
    }

    public static List<double> Take(int count, Func<double> measure) => [.. Enumerable.Range(0, count).Select(_ => measure())];
}
