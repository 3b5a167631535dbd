/*
 * Times an action on the high-resolution clock and picks ranks out of sorted samples.
 */
using System.Diagnostics;

namespace Brevan.Tools;

/// <summary>Stopwatch arithmetic, in milliseconds.</summary>
public static class Timing
{
    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int runs, Action action) =>
        Percentile([.. Enumerable.Range(0, runs).Select(_ => Once(action))], 0.5);

    /// <summary>
    /// Takes a sample as it is, without interpolation: 5 samples at 0.5 give index 2.
    /// </summary>
    public static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt(Math.Min(samples.Count - 1, (int)(samples.Count * share)));
}
