using Kindling.Workshop.Play;

namespace Kindling.Workshop.Bench;

/// <summary>The autoplayer's way through the whole game, played headless and watched when a benchmark first asks.</summary>
internal sealed class Tour(string viewsFolder)
{
    public IReadOnlyCollection<LevelWatch> Levels => field ??= Play();

    /// <summary>For each level, the spot on the way at which the most triangles were in view.</summary>
    public IEnumerable<View> BusiestViews
    {
        get
        {
            if (Directory.CreateDirectory(viewsFolder).GetDirectories().Length == 0)
            {
                foreach (var level in Levels)
                    new View(Path.Combine(viewsFolder, level.Name)).Keep(level.AtBusiestView);
            }
            return Directory.GetDirectories(viewsFolder).Order().Select(folder => new View(folder));
        }
    }

    private static List<LevelWatch> Play()
    {
        var watches = new OrderedDictionary<string, LevelWatch>();
        using var playthrough = new Playthrough(new());
        playthrough.Playing += level => WatchOf(level).BeforeFrame();
        playthrough.Played += level => WatchOf(level).AfterFrame(level);
        if (!playthrough.Run().Finished)
            Console.WriteLine("The figures cover only as much of the game as the autoplayer got through.");
        return [.. watches.Values];

        LevelWatch WatchOf(Level level) =>
            watches.GetValueOrDefault(level.Scene.Name) ?? (watches[level.Scene.Name] = new(level.Scene.Name));
    }
}
