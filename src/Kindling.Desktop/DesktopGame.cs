using System.Threading.Tasks;
using Kindling.Desktop.Hosting;
using Kindling.Game;

namespace Kindling.Desktop;

internal sealed record PlayOptions(string? SaveFolder, string? Scene, Vector2 WindowSize);

/// <summary>The game as a player runs it, from opening the window to the orderly end.</summary>
internal static class DesktopGame
{
    public static void Play(PlayOptions options)
    {
        using var signals = new QuitSignals();

        // The check of the build shares the game's files, so that each is parsed once, whichever needs it first.
        var files = new ContentFolder(GameContent.DefaultFolder);
        var content = GameContent.Open(files);
        RequireScene(content, options.Scene);
        var savePath = options.SaveFolder ?? (options.Scene == null ? PlayerFolder.DefaultPath : null);
        if (savePath == "")
            throw new HostException("--save-dir needs the path of a folder.");
        using var folder = savePath == null ? null : new PlayerFolder(savePath);
        var check = new BuildCheck(() => GameContent.Open(files));

        // Opening the window keeps this thread for a while, so another makes the game ready.
        var starting = Task.Run(() => Start(content, options, folder));
        using var window = new GameWindow(options.WindowSize, waitsForDisplay: true);
        var started = starting.GetAwaiter().GetResult();
        using var runtime = started.Runtime;
        using var speaker = started.Speaker;
        window.Show(runtime);
        try
        {
            Run(runtime, window, signals, check);
        }
        catch (ContentException refusal)
        {
            throw Reported(runtime, refusal.Faults[0]);
        }
    }

    // Before anything is made of it, the folder included. Without a scene asked for, the settings are read while the
    // window opens, as the rest of the content is.
    private static void RequireScene(ContentLibrary content, string? scene)
    {
        if (scene == null || content.Settings.Scenes.ContainsKey(scene))
            return;
        var scenes = content.Settings.Scenes.Keys;
        var levels = content.Settings.Build.Skip(1).ToList();
        var promotions = scenes.Except(content.Settings.Build);
        throw new HostException(
            $"There is no scene \"{scene}\". The levels are {string.Join(", ", levels)}; "
                + $"the promotional scenes are {string.Join(", ", promotions)}."
        );
    }

    private static (Runtime Runtime, Speaker Speaker) Start(
        ContentLibrary content,
        PlayOptions options,
        PlayerFolder? folder
    )
    {
        Rehearsal.Start(content);
        var setup = new RuntimeOptions
        {
            Content = content,
            Device = new DesktopDevice { WindowSize = options.WindowSize },
            Seed = Environment.TickCount,
        };
        var runtime = folder?.Start(setup) ?? new(setup);
        runtime.Logged += PrintError;
        var speaker = new Speaker(runtime);
        try
        {
            GameContent.Begin(runtime, options.Scene);
        }
        catch (ContentException refusal)
        {
            throw Reported(runtime, refusal.Faults[0]);
        }
        return (runtime, speaker);
    }

    private static void Run(Runtime runtime, GameWindow window, QuitSignals signals, BuildCheck check)
    {
        WindowLoss.EndWithoutDisplay = () => QuitWithoutDisplay(runtime, window);
        var pacer = new FramePacer();
        while (!runtime.HasQuit)
        {
            if (check.Fault is { } fault)
                throw new ContentException([fault]);
            var seconds = pacer.NextFrame(runtime.Device.TargetFrameRate);
            if (window.IsAskedToClose || signals.IsRaised)
                runtime.Quit();
            window.PassInput();
            runtime.RunFrame(seconds);
        }
    }

    // This frame may be drawing still, but the next one draws nothing, and ends the game.
    private static void QuitWithoutDisplay(Runtime runtime, GameWindow window)
    {
        Log.Info("The display has gone away, so the game ends.");
        window.Show(null);
        runtime.Quit();
        runtime.RunFrame(0);
        runtime.Dispose();
        Environment.Exit(0);
    }

    /// <summary>Logs the first fault, which the terminal then shows once as the reason that the game ends.</summary>
    private static ContentException Reported(Runtime runtime, ContentFault fault)
    {
        runtime.Logged -= PrintError;
        Log.Error($"{fault}");
        return new ContentException([fault]);
    }

    private static void PrintError(LogEntry entry)
    {
        if (entry.IsError)
            Console.Error.WriteLine(entry.Text);
    }
}
