/*
 * Times repeated work with the high-resolution clock and reduces the figures to a mean, a median
 * or another percentile.
 */
using System.Diagnostics;

namespace Kindling.Workshop.Bench;

internal static class Timing
{
    public static double MeanMilliseconds(int times, Action work) => Milliseconds(times, work).Average();

    /// <summary>How long the work took each time.</summary>
    public static double[] Milliseconds(int times, Action work)
    {
        var taken = new double[times];
        foreach (ref var time in taken.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            work();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return taken;
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Takes a measured value without interpolating: of 31 values the median is index 15, and
        // of 4 it is index 2, the upper middle one. The values must not be empty, and percent must
        // be from 0 to 99.
        return sorted[sorted.Count * percent / 100];
    }
}
