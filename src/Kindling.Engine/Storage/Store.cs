using System.Text.Json;
using System.Threading.Tasks;

namespace Kindling.Engine.Storage;

/// <summary>The stored game: whole records by key, and preferences. All that one frame writes is one commit.</summary>
public sealed class Store(ISaves saves)
{
    public const string Extension = ".zsv";
    public const string DefaultFile = "SaveFile" + Extension;

    private const string PreferencesFile = "Preferences" + Extension;
    private const float RetrySeconds = 3;

    private readonly Queue<Action> beforeCommit = [];
    private SavedGame? committed;
    private (Task Task, SavedGame Game)? writing;
    private double nextTry;

    /// <summary>Raised once in a game, when a commit first cannot be written.</summary>
    public event Action? FirstFailed;

    /// <summary>Whether the last commit could not be written. It is tried again until it can.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>The records that a stored game holds, by type, key and file. The game says, since it depends on the game.</summary>
    public Func<SavedGame, IEnumerable<(Type Type, string Key, string File)>>? RecordsIn { get; set; }

    /// <summary>Whether the newest commit could not be read whole, so that the game goes on from an older one.</summary>
    public bool HasGoneBack { get; private set; }

    /// <summary>The stored game that this start goes on from, as it was before anything was written.</summary>
    public SavedGame StartedFrom
    {
        get
        {
            _ = Game;
            return field!;
        }
        private set;
    }

    /// <summary>Everything written so far, committed or not. It is read on first use, when the log has its listeners.</summary>
    public SavedGame Game
    {
        get => field ??= StartedFrom = FirstRead();
        private set;
    }

    // A store that nobody has used is not even read.
    private bool HasChanges => committed != null && Game != committed;

    /// <summary>Learns how such a record is written and read, which takes long the first time. Any thread may do it.</summary>
    public static void Rehearse(object record) => RecordJson.Rehearse(record);

    public void Save(string key, object record, string file = DefaultFile) =>
        Game = Game.With(file, key, RecordJson.Write(record, before: Game.Find(file, key)));

    /// <summary>
    /// The record under that key, or none when it is absent or cannot be read as a T. An entry of one of its lists or
    /// maps that cannot be read is left out of it.
    /// </summary>
    public T? Load<T>(string key, string file = DefaultFile) => Load<T>(key, file, out _);

    /// <param name="isLacking">Whether some or all of what is stored under the key could not be read.</param>
    public T? Load<T>(string key, string file, out bool isLacking)
    {
        isLacking = false;
        if (Game.Find(file, key) is not { } json)
            return default;
        try
        {
            var record = RecordJson.Read<T>(json, out var leftOut);
            foreach (var entry in leftOut)
                Log.Error($"The stored record {key} has an entry that cannot be read, which is left out. {entry}");
            isLacking = leftOut.Count > 0;
            return record;
        }
        catch (JsonException error)
        {
            Log.Error($"The stored record {key} cannot be read, so it is set aside. {error.Message}");
            saves.SetAside(Game);
            Game = Game.Without(file, key);
            isLacking = true;
            return default;
        }
    }

    public void DeleteFile(string file = DefaultFile) => Game = Game.Without(file);

    public int GetInt(string key, int fallback = 0) => Load<int?>(key, PreferencesFile) ?? fallback;

    /// <summary>A preference as that stored game has it.</summary>
    public static int GetInt(SavedGame game, string key, int fallback = 0) =>
        game.Find(PreferencesFile, key) is { } json && RecordJson.IsWhole(json, typeof(int))
            ? RecordJson.Read<int?>(json, out _) ?? fallback
            : fallback;

    public void SetInt(string key, int value) => Save(key, value, PreferencesFile);

    public void DeletePreference(string key) => Game = Game.Without(PreferencesFile, key);

    /// <summary>Runs once at the very end of this frame, when nothing else can change the scene before the commit.</summary>
    public void BeforeCommit(Action action) => beforeCommit.Enqueue(action);

    /// <summary>Hands the frame's writes to the disk. While it is busy they wait, and go together with later ones.</summary>
    internal void Commit(bool isLast)
    {
        RunBeforeCommit();
        if (isLast || writing is { Task.IsCompleted: true })
            FinishWrite();
        if (writing == null && HasChanges && (isLast || Time.RealElapsed >= nextTry))
            writing = (saves.Write(Game), Game);
        if (isLast)
            FinishWrite();
        if (IsFailing)
            AnnounceFailure();
    }

    /// <summary>Waits for the write that is under way, and takes note of how it went.</summary>
    internal void FinishWrite()
    {
        if (writing is not var (task, game))
            return;
        writing = null;
        task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (task.Exception?.GetBaseException() is { } failure && !IsFailing)
            Log.Error($"The game could not be saved, and will keep trying. {failure.Message}");
        IsFailing = task.IsFaulted;
        if (IsFailing)
            nextTry = Time.RealElapsed + RetrySeconds;
        else
            committed = game;
    }

    /// <summary>
    /// The newest commit whose records all read whole, or else the newest whose records read once the entries that
    /// cannot be read are left out, or else the newest. One that makes way for an older one is set aside.
    /// </summary>
    private SavedGame FirstRead()
    {
        var newest = committed = saves.Read();
        if (RecordsIn == null)
            return newest;
        var commits = new List<(SavedGame Game, Soundness Soundness)>();
        for (var game = (SavedGame?)newest; game != null; game = saves.ReadEarlier())
        {
            commits.Add((game, SoundnessOf(game)));
            if (commits[^1].Soundness == Soundness.Whole)
                break;
        }
        var chosen = commits.MaxBy(commit => commit.Soundness).Game;
        if (chosen == newest)
            return newest;
        Log.Error(
            $"The stored game {newest.Hash} cannot be read whole, so it is set aside and the one before it is used."
        );
        saves.SetAside(newest);
        HasGoneBack = true;
        return chosen;
    }

    private Soundness SoundnessOf(SavedGame game)
    {
        var soundness = Soundness.Whole;
        foreach (var (type, key, file) in RecordsIn!(game))
        {
            if (game.Find(file, key) is not { } json || RecordJson.IsWhole(json, type))
                continue;
            try
            {
                _ = RecordJson.ReadAs(json, type);
                soundness = Soundness.LacksEntries;
            }
            catch (JsonException)
            {
                return Soundness.LacksRecords;
            }
        }
        return soundness;
    }

    private void AnnounceFailure()
    {
        FirstFailed?.Invoke();
        FirstFailed = null;
    }

    private void RunBeforeCommit()
    {
        while (beforeCommit.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, source: null);
            }
        }
    }

    private enum Soundness
    {
        LacksRecords,
        LacksEntries,
        Whole,
    }
}
