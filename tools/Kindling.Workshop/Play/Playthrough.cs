/*
 * Drives a Runtime frame by frame until the wanted levels are done, progress dries up, the stop
 * time comes or the window is asked to close, and sums the run up as a PlayResult. In each frame
 * the autoplayer or the monkey acts, the game runs, and Arrive builds new helpers if another scene
 * has come up. Restarts, crashes and spoilt records replace the Runtime between frames, while the
 * stored game in memory, the clock and the counters carry on.
 */
using System.Diagnostics;
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Play;

/// <summary>One run through the game, over as many starts of it as the plan's interruptions bring.</summary>
internal sealed class Playthrough(PlayPlan plan) : IDisposable
{
    /// <summary>
    /// Game seconds without progress before the run counts as stuck. A quest step done for the
    /// first time, a finished level and monkey input are progress.
    /// </summary>
    private const float PatienceSeconds = 300;

    private readonly ContentLibrary content = GameContent.Open();
    private readonly System.Random chance = new(plan.Seed);
    private readonly SavesInMemory memory = new() { Game = plan.StartFrom ?? SavedGame.Empty };
    private readonly PlayerFolder? folder = plan.SaveFolder != null ? new(plan.SaveFolder) : null;
    private readonly Spectator? spectator = plan.ShowsWindow || plan.ShotsFolder != null ? new(plan) : null;
    private readonly HashSet<string> errors = [];
    /// <summary>
    /// Kept over restarts, so that a step done again after a crash is not progress and a run going
    /// in circles still ends.
    /// </summary>
    private readonly HashSet<string> stepsSeenDone = [];
    private readonly SortedDictionary<string, int> interrupted = [];
    private Runtime game = null!;
    private Level? level;
    private Autoplayer? autoplayer;
    private Monkey? monkey;
    /// <summary>
    /// Set by Restart alone and compared once, on the next arrival.
    /// </summary>
    private Holdings? heldAtQuit;
    private double seconds;
    private double lastProgress;
    private double monkeySecondsLeft = plan.MonkeySeconds;
    private double nextRestart;
    private double nextCrash;
    private double nextSpoil = plan.SpoilAt ?? double.PositiveInfinity;
    private bool isMending;
    private int mended;
    private int errorCount;
    private int restarts;
    private int levelsDone;
    private int missedReaches;

    /// <summary>Raised before each frame of a level, when the autoplayer has acted.</summary>
    public event Action<Level>? Playing;

    /// <summary>Raised after each frame of a level.</summary>
    public event Action<Level>? Played;

    private float FrameSeconds => 1f / plan.FramesPerSecond;
    /// <summary>
    /// The first scene of the build is not played as a level, so 11 scenes make 10 levels.
    /// </summary>
    private int LevelsWanted => plan.Levels ?? content.Settings.Build.Count - 1;

    // The last level is only left behind once the next has come up soundly.
    private bool IsFinished => levelsDone >= LevelsWanted && level is { HasEnded: false } && seconds - lastProgress > 2;

    public PlayResult Run()
    {
        var clock = Stopwatch.StartNew();
        (nextRestart, nextCrash) = (Draw(plan.RestartEvery), Draw(plan.CrashEvery));
        Start();
        // A missing StopAt makes the comparison false, and the negation keeps the loop going;
        // "seconds < plan.StopAt" would end it at once.
        while (
            !IsFinished
            && seconds - lastProgress < PatienceSeconds
            && !(seconds >= plan.StopAt)
            && spectator is not { IsAskedToClose: true }
        )
        {
            RunFrame();
            // At most one interruption follows a frame; another that is due waits for the next.
            if (seconds >= nextSpoil)
                SpoilAndStartAgain();
            else if (seconds >= nextRestart)
                Restart();
            else if (seconds >= nextCrash)
                Crash();
        }
        // Read before Quit, which runs one more frame of the game.
        var isFinished = IsFinished;
        if (restarts > 0)
            Console.WriteLine(
                $"Stopped in {string.Join(", ", interrupted.Select(each => $"{each.Key} {each.Value}"))}."
            );
        if (!isFinished && !(seconds >= plan.StopAt))
        {
            Console.WriteLine($"Stuck in {game.Scene.Name}. {autoplayer?.Describe()}");
            spectator?.Shoot(game, "stuck");
        }
        Quit();
        return new(
            isFinished,
            levelsDone,
            Math.Round(seconds, 1),
            Math.Round(clock.Elapsed.TotalSeconds, 1),
            restarts,
            errorCount,
            mended,
            missedReaches,
            game.Store.Game.Hash
        )
        {
            Stored = game.Store.Game,
        };
    }

    public void Dispose()
    {
        game?.Dispose();
        folder?.Dispose();
        spectator?.Dispose();
    }

    /// <summary>
    /// Evenly spread from 0 to twice the mean: for a mean of 60, a draw of 0.25 gives 30 seconds
    /// from now. Without a mean the moment is infinity, which never comes.
    /// </summary>
    private double Draw(float? meanGap) => seconds + (meanGap * 2 * chance.NextDouble() ?? double.PositiveInfinity);

    private void Start()
    {
        var options = new RuntimeOptions
        {
            Content = content,
            Saves = memory,
            Seed = chance.Next(),
        };
        game = folder?.Start(options) ?? new Runtime(options);
        // Listening starts before the game begins, so that errors while loading are counted too.
        game.Logged += Note;
        if (plan.Language is { } language)
            game.Terms.Language = language;
        (level, autoplayer, monkey) = (null, null, null);
        GameContent.Begin(game);
    }

    private void RunFrame()
    {
        if (level is { HasEnded: false })
            Act();
        spectator?.BeforeFrame(game, level);
        if (level is { HasEnded: false })
            Playing?.Invoke(level);
        game.RunFrame(FrameSeconds);
        seconds += FrameSeconds;
        // After a start the level is null, so the first scene beyond the opening one counts as an
        // arrival. Such a level gets Played in this same frame, before its first Playing.
        if (level?.Scene != game.Scene && game.Scene.Name != content.Settings.Build[0])
            Arrive();
        if (level is { HasEnded: false })
            Played?.Invoke(level);
    }

    private void Act()
    {
        // The monkey is kept out once enough levels are done: it renews lastProgress each time,
        // and IsFinished waits for that to be over 2 seconds old.
        if (monkeySecondsLeft <= 0 || levelsDone >= LevelsWanted)
        {
            autoplayer!.Act();
            return;
        }
        monkey!.Act();
        monkeySecondsLeft -= FrameSeconds;
        lastProgress = seconds;
    }

    private void Arrive()
    {
        // Complaints about stored data are expected only until a level is up; from here on they
        // count as errors.
        isMending = false;
        level = new(game);
        var hands = new Hands(level);
        (autoplayer, monkey) = (new(level, hands, chance, plan.BuysAdFree), new(level, hands, chance));
        autoplayer.MissedReach += NoteMissedReach;
        level.Main.OnSceneLevelComlete += _ => Leave();
        level.Main.questsManager.OnQuestComplete += step =>
        {
            if (stepsSeenDone.Add($"{game.Scene.Name} {step.blockPart.tag}"))
                lastProgress = seconds;
        };
        heldAtQuit?.ReportChanges(Holdings.Of(level));
        heldAtQuit = null;
    }

    private void Leave()
    {
        Console.WriteLine($"Finished {game.Scene.Name} at {seconds:0} s.");
        // Keeps everyone from acting until the next arrival. If the last wanted level ends at 100
        // s, the run finishes after 102 s, with the next level standing.
        level!.HasEnded = true;
        levelsDone++;
        (lastProgress, monkeySecondsLeft) = (seconds, plan.MonkeySeconds);
    }

    private void Restart()
    {
        NoteWhatIsInterrupted();
        Quit();
        if (level is { HasEnded: false })
        {
            // Taken after Quit, so that what its last frame changed is included in the comparison.
            heldAtQuit = Holdings.Of(level);
            Holdings.ReportUnstoredSteps(level);
        }
        nextRestart = Draw(plan.RestartEvery);
        StartAgain();
    }

    /// <summary>
    /// Leaves out Quit and the record of holdings, so the next arrival compares nothing.
    /// </summary>
    private void Crash()
    {
        NoteWhatIsInterrupted();
        nextCrash = Draw(plan.CrashEvery);
        StartAgain();
    }

    // The stored game lives in memory here, even when a folder keeps what the game writes.
    private void SpoilAndStartAgain()
    {
        NoteWhatIsInterrupted();
        Quit();
        var keys = SavingManager.RecordsIn(memory.Game).Select(record => record.Key).ToList();
        var key = plan.SpoilRecord ?? keys[chance.Next(keys.Count)];
        // Must come between Quit, which may still write to memory, and the new start, which reads
        // from it.
        memory.Game = Spoiler.Spoil(memory.Game, key, chance);
        Console.WriteLine($"Spoilt {key} at {seconds:0} s in {game.Scene.Name}.");
        (nextSpoil, isMending) = (double.PositiveInfinity, true);
        StartAgain();
    }

    private void NoteWhatIsInterrupted()
    {
        var moment = Moment.Of(game, level);
        interrupted[moment] = interrupted.GetValueOrDefault(moment) + 1;
    }

    private void StartAgain()
    {
        game.Dispose();
        restarts++;
        Start();
    }

    private void Quit()
    {
        game.Quit();
        // Gives the game one frame to act on the quit; it is not added to the clock.
        game.RunFrame(FrameSeconds);
    }

    private void NoteMissedReach(Component thing, Vector3 stop)
    {
        missedReaches++;
        Console.WriteLine(
            $"Missed the reach at {seconds:0.0} s in {game.Scene.Name}: {thing}, stopped at {stop:0.00} ({level!.Player.unitActionType})."
        );
    }

    private void Note(LogEntry entry)
    {
        if (!entry.IsError)
            return;
        // What the store says of the damage that it was handed is expected.
        if (isMending && entry.Text.StartsWith("The stored "))
        {
            mended++;
            Console.WriteLine($"Mended at {seconds:0.0} s: {entry.Text}");
            return;
        }
        errorCount++;
        // A repeated error is counted each time but printed once: the same text three times gives
        // 3 errors and one line.
        if (errors.Add(entry.Text))
            Console.WriteLine($"Error at {seconds:0.0} s in {game.Scene.Name}: {entry.Text}");
    }
}
