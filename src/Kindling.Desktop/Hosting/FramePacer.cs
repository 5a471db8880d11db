using System.Diagnostics;
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

/// <summary>Times the frames, and holds them back where the display does not.</summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;

    // A frame that took this much of its time has most likely waited for the display already.
    private const double NearlyAll = 0.9;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and answers the seconds since the last one began.</summary>
    public float NextFrame(int? targetRate)
    {
        var displayRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        var period = 1.0 / Math.Max(targetRate ?? Math.Max(displayRate, UsualRate), 1);
        if (SecondsSinceStart() is var spent && spent < period * NearlyAll)
            Raylib.WaitTime(period - spent);
        var seconds = (float)SecondsSinceStart();
        frameStart = Stopwatch.GetTimestamp();
        return seconds;
    }

    private double SecondsSinceStart() => Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
}
