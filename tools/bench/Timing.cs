/*
 * Times calls in wall-clock milliseconds, singly or several in a row, and reduces the samples to a
 * median.
 */
using System.Diagnostics;

namespace Whistlestop.Tools.Bench;

internal static class Timing
{
    public static double MillisecondsOf(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> MillisecondsOf(Action action, int times) =>
        [.. Enumerable.Range(0, times).Select(_ => MillisecondsOf(action))];

    /// <summary>
    /// An even count gives the upper middle sample, index 2 of 4, and an empty list throws.
    /// </summary>
    public static double Median(this IReadOnlyList<double> samples) => samples.Order().ElementAt(samples.Count / 2);
}
