namespace Kindling.Desktop.Hosting;

/// <summary>The folder that holds the stored game, with the log and the events beside it.</summary>
/// <exception cref="SaveFolderInUseException">Another game is running on it.</exception>
public sealed class PlayerFolder(string path) : IDisposable
{
    public const string LogFile = "log.txt";

    private readonly SaveFolder saves = new(path);
    private readonly BoundedFile log = new(Path.Combine(path, LogFile));
    private readonly EventJournal events = new(new BoundedFile(Path.Combine(path, "events.jsonl")));

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Kindling"
        );

    /// <summary>Starts a game that keeps everything here.</summary>
    public Runtime Start(RuntimeOptions options)
    {
        var game = new Runtime(options with { Saves = saves, Analytics = events, Attribution = events });
        game.Logged += entry => log.WriteLine($"{DateTime.Now:s} {(entry.IsError ? "ERROR" : "info")} {entry.Text}");
        return game;
    }

    public void Dispose() => saves.Dispose();
}
