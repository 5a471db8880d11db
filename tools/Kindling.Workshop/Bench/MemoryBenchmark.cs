/*
 * Runs the game through repeated level loads and reports the peak memory of the process and the
 * growth of the managed heap. Run sets up window, game and speaker, loads one round to settle the
 * caches, takes a heap baseline, and then loads further rounds to compare with it. Load drives the
 * scene changes by running frames.
 */
using System.Diagnostics;
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Bench;

/// <summary>Goes round the levels in the window, with sound, by way of the loading scene as a player does.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int LeastLoads = 20;
    private const int FramesInLevel = 30;
    private const double Megabyte = 1 << 20;

    public string Name => "memory";

    public IEnumerable<Reading> Run(Tour tour)
    {
        using var window = new GameWindow(FrameBenchmark.WindowSize);
        using var game = new Runtime(new() { Content = GameContent.Open() });
        Rehearsal.Start(game.Content);
        using var speaker = new Speaker(game);
        window.Show(game);
        GameContent.Begin(game);

        // The first round fills the shelves with every level's assets. From then on nothing may be left behind.
        var levels = game.Content.Settings.Build.Count - 1;
        // Rounds the least number up to whole rounds: with 6 levels, (20 + 5) / 6 * 6 gives 24
        // loads.
        var loads = (LeastLoads + levels - 1) / levels * levels;
        Load(game, levels);
        // Both readings force a collection first, so that garbage not yet collected doesn't pass
        // for growth.
        var settled = GC.GetTotalMemory(forceFullCollection: true);
        Load(game, loads);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - settled;
        return
        [
            new(
                "peakMegabytes",
                Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte,
                $"resident at most, over {levels + loads} level loads"
            ),
            new("growthMegabytes", growth / Megabyte, $"left on the heap by the last {loads} of them"),
        ];
    }

    private static void Load(Runtime game, int times)
    {
        for (var load = 0; load < times; load++)
        {
            // In the loading scene a level is already on its way, so there is none to end.
            if (game.Scene.Name != SceneLoader.SceneName)
                Main.shared.EndLevel();
            var left = game.Scene;
            // Waits for a scene that is neither the one left nor the loading scene. Scenes are
            // compared as objects, so a level loaded again under the same name still counts as
            // new.
            while (game.Scene == left || game.Scene.Name == SceneLoader.SceneName)
                game.RunFrame(Visit.FrameSeconds);
            for (var frame = 0; frame < FramesInLevel; frame++)
                game.RunFrame(Visit.FrameSeconds);
        }
    }
}
