using System.Diagnostics;
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

/// <summary>Times the frames, and holds them back where the display does not.</summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;

    // A frame that took this much of its time, on a display with a beat, has most likely waited for it already.
    private const double NearlyAll = 0.9;

    private long frameStart = Stopwatch.GetTimestamp();
    private long due = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and answers the seconds since the last one began.</summary>
    public float NextFrame(int? targetRate)
    {
        var displayRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        var period = 1.0 / Math.Max(targetRate ?? Math.Max(displayRate, UsualRate), 1);
        var periodTicks = (long)(period * Stopwatch.Frequency);
        var now = Stopwatch.GetTimestamp();
        due += periodTicks;

        // The frames keep to a running deadline: one woken late leaves the next less to wait, and one of nearly a
        // whole period still waits out the rest, so that together they hold the rate rather than drift above it.
        // Once the display has held a frame back, though, its beat leads, and waiting on would miss its next refresh.
        if (displayRate > 0 && SecondsSince(frameStart) >= period * NearlyAll)
            due = now;
        else if (due > now)
            Raylib.WaitTime((double)(due - now) / Stopwatch.Frequency);
        else if (now - due > periodTicks)
            due = now; // After a long frame the next ones start afresh, rather than hurry to catch up.

        var seconds = (float)SecondsSince(frameStart);
        frameStart = Stopwatch.GetTimestamp();
        return seconds;
    }

    private static double SecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
