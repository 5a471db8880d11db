using System.Diagnostics;

namespace Kindling.Workshop.Bench;

internal static class Timing
{
    public static double MeanMilliseconds(int times, Action work)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < times; i++)
            work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / times;
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
