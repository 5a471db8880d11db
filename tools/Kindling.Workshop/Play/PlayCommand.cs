/*
 * Declares the play command, gathers its parsed options into a PlayPlan and hands that to a
 * Playthrough, which does the playing. Run then prints the result as a single line of JSON, below
 * whatever the playthrough printed, and turns it into the exit code, so a script can read the one
 * or test the other.
 */
using System.CommandLine;
using System.Text.Json;
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Play;

/// <summary>The autoplayer plays the game, and the last line says how it went.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        // Without the factory a missing seed would read as 0, and that would replace the plan's
        // own default of 1.
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var levels = Positive<int>("--levels", "Stop after this many levels. Default: all.");
        var fps = Positive<int>("--fps", "The simulated frame rate. Default: 60.");
        var adFree = new Option<bool>("--ad-free") { Description = "Buy ad-free play in the shop first." };
        var restarts = Positive<float>(
            "--restart-every",
            "Quit and start again, this many game seconds apart on average."
        );
        var crashes = Positive<float>("--crash-every", "The same, dropping everything unwritten.");
        var monkey = Positive<float>("--monkey", "Seconds of random input in each level before playing on.");
        var saveFolder = new Option<string>("--save-dir")
        {
            Description = "Keep the stored game, log and events here.",
        };
        var window = new Option<bool>("--window") { Description = "Show the game as it is played." };
        var shots = new Option<string>("--shots") { Description = "Save a picture at each quest step in this folder." };
        var spoil = Positive<float>(
            "--spoil-at",
            "At this game second, spoil a value of a stored record by chance, and start again from that."
        );
        // Looked at only when the time of --spoil-at comes, so it does nothing by itself.
        var spoilt = new Option<string>("--spoil-record")
        {
            Description = "The record to spoil. Default: one by chance.",
        };
        var size = new SizeOption { Description = "The size of the window and of the pictures." };
        var language = new Option<string>("--language") { Description = "Play in this language, such as es." };
        // A new option must be added to this list as well as to the plan below, or the parser
        // refuses it as unknown.
        var command = new Command("play", "Let the autoplayer play the game.")
        {
            seed,
            levels,
            fps,
            adFree,
            restarts,
            crashes,
            monkey,
            saveFolder,
            window,
            shots,
            spoil,
            spoilt,
            size,
            language,
        };
        // Each value set here replaces the plan's own default, hence the fallbacks for a missing
        // rate and monkey time. StopAt and StartFrom are not set, so a run from here starts with
        // an empty game and has no set end.
        command.SetAction(given =>
            Run(
                new()
                {
                    Seed = given.GetValue(seed),
                    Levels = given.GetValue(levels),
                    FramesPerSecond = given.GetValue(fps) ?? 60,
                    BuysAdFree = given.GetValue(adFree),
                    RestartEvery = given.GetValue(restarts),
                    CrashEvery = given.GetValue(crashes),
                    MonkeySeconds = given.GetValue(monkey) ?? 0,
                    SaveFolder = given.GetValue(saveFolder),
                    ShowsWindow = given.GetValue(window),
                    ShotsFolder = given.GetValue(shots),
                    SpoilAt = given.GetValue(spoil),
                    SpoilRecord = given.GetValue(spoilt),
                    WindowSize = given.GetValue(size),
                    Language = given.GetValue(language),
                }
            )
        );
        return command;
    }

    private static int Run(PlayPlan plan)
    {
        using var playthrough = new Playthrough(plan);
        var result = playthrough.Run();
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        // Restarts and mended records do not fail a run, but a single missed reach does, even when
        // all levels were finished.
        return result is { Finished: true, Errors: 0, MissedReaches: 0 } ? 0 : 1;
    }

    /// <summary>
    /// The value is nullable so that an option left out can be told from one given.
    /// </summary>
    private static Option<T?> Positive<T>(string name, string description)
        where T : struct, INumber<T>
    {
        var option = new Option<T?>(name) { Description = description };
        option.Validators.Add(given =>
        {
            // Written as "not above zero" so that NaN is refused along with 0 and -5: it would
            // pass a test for "zero or less", as comparisons with NaN are false.
            if (!T.TryParse(given.Tokens[0].Value, null, out var number) || !(number > T.Zero))
                given.AddError($"{name} takes a number above 0.");
        });
        return option;
    }
}
