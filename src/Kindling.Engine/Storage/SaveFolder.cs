using System.Text.Json;
using System.Threading.Tasks;

namespace Kindling.Engine.Storage;

public sealed class SaveFolderInUseException(string folder)
    : Exception($"Another game is already running on {folder}.");

/// <summary>
/// Keeps each commit as a folder, since renaming a folder swaps all its files at once. A commit is written as
/// <c>next</c>; then <c>current</c> becomes <c>previous</c>, and <c>next</c> becomes <c>current</c>.
/// </summary>
public sealed class SaveFolder : ISaves, IDisposable
{
    private const string ChecksumsFile = "checksums.txt";

    private readonly Disk disk;
    private readonly List<string> damaged = [];
    private FileStream? claim;

    /// <summary>A folder that cannot be written is no error yet: each commit tries it again.</summary>
    /// <exception cref="SaveFolderInUseException"/>
    public SaveFolder(string folder, Disk? disk = null)
    {
        Folder = Path.GetFullPath(folder);
        this.disk = disk ?? new();
        Succeeds(Claim);
    }

    public string Folder { get; }

    private string Next => Path.Combine(Folder, "next");
    private string Current => Path.Combine(Folder, "current");
    private string Previous => Path.Combine(Folder, "previous");

    public SavedGame Read(Action<string> report)
    {
        SavedGame? game = null;
        damaged.Clear();
        foreach (var commit in new[] { Current, Previous }.Where(Directory.Exists))
        {
            if (Succeeds(() => game = ReadCommit(commit)))
                break;
            damaged.Add(commit);
        }
        if (damaged.Count > 0)
        {
            var outcome = game != null ? "the save before it is used" : "a new game begins";
            report($"The stored game in {damaged[0]} is damaged. It is set aside, and {outcome}.");
            Succeeds(MoveDamagedAside);
        }
        return game ?? SavedGame.Empty;
    }

    public Task Write(SavedGame game) => Task.Run(() => Commit(game));

    public void SetAside(SavedGame game) => Succeeds(() => WriteCommit(FreeAsideFolder(), game));

    public void Dispose() => claim?.Dispose();

    private static SavedGame ReadCommit(string commit)
    {
        var game = Directory
            .EnumerateFiles(commit)
            .Where(path => Path.GetExtension(path) == Store.Extension)
            .Aggregate(SavedGame.Empty, (read, path) => read.WithText(Path.GetFileName(path), File.ReadAllText(path)));
        return File.ReadAllText(Path.Combine(commit, ChecksumsFile)) == ChecksumsOf(game)
            ? game
            : throw new InvalidDataException("The files are not as they were written.");
    }

    private static string ChecksumsOf(SavedGame game) =>
        string.Concat(game.Files.Select(file => $"{SavedGame.HashOf(game.TextOf(file))} {file}\n"));

    private static bool Succeeds(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or InvalidDataException
                        or InvalidOperationException
            )
        {
            return false;
        }
    }

    private void Commit(SavedGame game)
    {
        Claim();
        MoveDamagedAside();
        disk.DeleteFolder(Next);
        WriteCommit(Next, game);
        if (Directory.Exists(Current))
        {
            disk.DeleteFolder(Previous);
            disk.MoveFolder(Current, Previous);
        }
        disk.MoveFolder(Next, Current);
    }

    private void WriteCommit(string commit, SavedGame game)
    {
        foreach (var file in game.Files)
            disk.WriteFile(Path.Combine(commit, file), game.TextOf(file));
        disk.WriteFile(Path.Combine(commit, ChecksumsFile), ChecksumsOf(game));
    }

    private void MoveDamagedAside()
    {
        for (; damaged.Count > 0; damaged.RemoveAt(0))
            disk.MoveFolder(damaged[0], FreeAsideFolder());
    }

    private string FreeAsideFolder() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(Folder, $"damaged-{number}"))
            .First(path => !Path.Exists(path));

    private void Claim()
    {
        // What Linux, macOS and Windows answer for a file that another process holds.
        ReadOnlySpan<int> held = [11, 35, unchecked((int)0x80070020)];
        try
        {
            Directory.CreateDirectory(Folder);
            claim ??= new(Path.Combine(Folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (held.Contains(error.HResult))
        {
            throw new SaveFolderInUseException(Folder);
        }
    }
}
