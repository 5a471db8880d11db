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
        var scene = options.Scene ?? content.Settings.Build.FirstOrDefault("");
        using var runtime = new Runtime(
            new()
            {
                Content = content,
                Device = new DesktopDevice(),
                Seed = Environment.TickCount,
            }
        );
        runtime.Logged += entry => Console.Error.WriteLine(entry.Text);
        using var window = new GameWindow(options.WindowSize, waitsForDisplay: true);
        window.Show(runtime);
        runtime.OpenScene(scene);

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
}
