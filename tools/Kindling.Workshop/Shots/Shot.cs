using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Shots;

/// <summary>Stages what was asked for in a game of its own, lets it run, and saves a frame.</summary>
internal sealed partial class Shot(ShotOptions options, Runtime runtime, GameWindow window)
{
    private const float FrameSeconds = 1 / 60f;
    private const float PanelOpeningSeconds = 0.25f;

    private ContentLibrary Content => runtime.Content;

    /// <summary>The picture is saved even when the game logs an error, but the exit code then says so.</summary>
    public static int Take(ShotOptions options)
    {
        using var window = new GameWindow(options.Size);
        using var runtime = new Runtime(
            new()
            {
                Content = GameContent.Open(),
                Device = new() { WindowSize = window.Size },
            }
        );
        var errors = new HashSet<string>();
        runtime.Logged += entry =>
        {
            if (entry.IsError && errors.Add(entry.Text))
                Console.Error.WriteLine(entry.Text);
        };
        new Shot(options, runtime, window).Run();
        return errors.Count == 0 ? 0 : Failures.ExitCode;
    }

    private void Run()
    {
        if (options.Language is { } language)
            runtime.Terms.Language = Content.Settings.Languages.ContainsKey(language)
                ? language
                : throw new HostException($"There is no language \"{language}\".");
        var aim = Stage();
        runtime.RunFrame(FrameSeconds);
        // Off before on, as the wardrobe does, so that a garment put on is not undone by the one taken off.
        Switch(options.Deactivate, isOn: false);
        Switch(options.Activate, isOn: true);
        var seconds = MathF.Max(options.Seconds, runtime.Screen.Canvases.Count > 0 ? PanelOpeningSeconds : 0);
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            runtime.RunFrame(FrameSeconds);
        aim();

        window.Show(runtime);
        window.SaveNextFrame(options.Output);
        runtime.RunFrame(FrameSeconds);
        Console.WriteLine($"{options.Output}: {window.Renderer.TriangleCount} triangles drawn");
    }

    private void Switch(string[] paths, bool isOn)
    {
        foreach (var path in paths)
        {
            var found = runtime
                .Scene.FindAll<Transform>(includeInactive: true)
                .FindAll(each => $"/{each.Owner.Path}".EndsWith($"/{path}"));
            if (found.Count == 0)
                throw new HostException($"There is no object \"{path}\".");
            found.ForEach(each => each.Owner.SetActive(isOn));
        }
    }
}
