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
        var content = GameContent.Open();
        var scenes = content.Settings.Scenes.Keys;
        if (options.Scene != null && !scenes.Contains(options.Scene))
            throw new HostException($"There is no scene \"{options.Scene}\". There are: {string.Join(", ", scenes)}.");

        if (options.SaveFolder == "")
            throw new HostException("--save-dir needs the path of a folder.");

        var savePath = options.SaveFolder ?? (options.Scene == null ? PlayerFolder.DefaultPath : null);
        using var folder = savePath == null ? null : new PlayerFolder(savePath);
        using var window = new GameWindow(options.WindowSize, waitsForDisplay: true);
        var setup = new RuntimeOptions
        {
            Content = content,
            Device = new DesktopDevice(),
            Seed = Environment.TickCount,
        };
        using var runtime = folder?.Start(setup) ?? new(setup);
        using var speaker = new Speaker(runtime);
        runtime.Logged += PrintError;
        window.Show(runtime);
        GameContent.Begin(runtime, options.Scene);
        Run(runtime, window, signals);
    }

    private static void Run(Runtime runtime, GameWindow window, QuitSignals signals)
    {
        var pacer = new FramePacer();
        while (!runtime.HasQuit)
        {
            var seconds = pacer.NextFrame(runtime.Device.TargetFrameRate);
            if (window.IsAskedToClose || signals.IsRaised)
                runtime.Quit();
            window.PassInput();
            runtime.RunFrame(seconds);
        }
    }

    private static void PrintError(LogEntry entry)
    {
        if (entry.IsError)
            Console.Error.WriteLine(entry.Text);
    }
}
