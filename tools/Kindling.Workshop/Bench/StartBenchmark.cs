/*
 * Measures how long the desktop program takes to show each busiest view, as the median of several
 * starts. Each start gets a fresh copy of the view's folder, and SecondsToShow polls the log there
 * until the note for that level appears. The query is lazy, so processes start only as the
 * readings are enumerated.
 */
using System.Diagnostics;
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Bench;

/// <summary>Starts the real program on a stored game, and waits for its log to say that the level has been drawn.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 3;

    public string Name => "start";

    public IEnumerable<Reading> Run(Tour tour) =>
        from view in tour.BusiestViews
        select new Reading(
            "startSeconds",
            Timing.Median(Enumerable.Range(0, Starts).Select(_ => SecondsToShow(view))),
            $"{view.Level}: from the start of the process to its first frame"
        );

    private static double SecondsToShow(View view)
    {
        using var folder = view.Copy();
        var log = Path.Combine(folder.Path, PlayerFolder.LogFile);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "Kindling.Desktop"),
            ["--save-dir", folder.Path]
        );
        // The log may not exist yet in the first polls, so that is tested before it is read.
        while (!File.Exists(log) || !ReadShared(log).Contains(GameWindow.NoteOfShowing(view.Level)))
        {
            // This wait is also the pause between polls, so the time is only as fine as 5 ms plus
            // a read of the log.
            if (game.WaitForExit(milliseconds: 5))
                throw new HostException($"The game ended before it showed {view.Level}.");
        }
        var seconds = clock.Elapsed.TotalSeconds;
        // The game must be gone before the folder is deleted on leaving the method, as it may
        // still hold files there.
        game.Kill();
        game.WaitForExit();
        return seconds;
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the reader has to allow other writers.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
