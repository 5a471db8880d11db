using System.Text.Json;
using System.Threading.Tasks;

namespace Kindling.Engine.Storage;

/// <summary>
/// Keeps each commit as a folder, since renaming a folder swaps all its files at once. A commit is written as
/// <c>next</c>; then <c>current</c> becomes <c>previous</c>, and <c>next</c> becomes <c>current</c>.
/// </summary>
public sealed class SaveFolder : ISaves, IDisposable
{
    private const string ChecksumsFile = "checksums.txt";

    // What Linux, macOS and Windows answer for a file that another process holds.
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    private readonly Disk disk;
    private readonly Queue<string> damaged = [];
    private readonly FolderLock folderLock;
    private FileStream? claim;
    private string? lastRead;

    /// <summary>A folder that cannot be written is no error yet: each commit tries it again.</summary>
    /// <exception cref="SaveFolderInUseException"/>
    public SaveFolder(string folder, Disk? disk = null)
    {
        Folder = Path.GetFullPath(folder);
        this.disk = disk ?? new();
        Succeeds(() => Directory.CreateDirectory(Folder));
        folderLock = new(Folder, out var isHeld);
        if (!isHeld)
            throw new SaveFolderInUseException(Folder);
        Succeeds(Claim);
    }

    public string Folder { get; }

    private string Next => Path.Combine(Folder, "next");
    private string Current => Path.Combine(Folder, "current");
    private string Previous => Path.Combine(Folder, "previous");
    private string Lock => Path.Combine(Folder, "lock");

    public SavedGame Read()
    {
        SavedGame? game = null;
        damaged.Clear();
        ClearTheWay();
        Succeeds(Claim);
        Succeeds(FinishLastCommit);
        lastRead = null;
        foreach (var commit in new[] { Current, Previous }.Where(Directory.Exists))
        {
            if (Succeeds(() => game = ReadCommit(commit)))
            {
                lastRead = commit;
                break;
            }
            damaged.Enqueue(commit);
        }
        if (damaged.Count > 0)
        {
            var outcome = game != null ? "the save before it is used" : "a new game begins";
            Log.Error($"The stored game in {damaged.Peek()} is damaged. It is set aside, and {outcome}.");
            Succeeds(MoveDamagedAside);
        }
        Log.Info(game != null ? $"Going on from the stored game {game.Hash}." : "There is no stored game yet.");
        return game ?? SavedGame.Empty;
    }

    public SavedGame? ReadEarlier()
    {
        SavedGame? game = null;
        if (lastRead == Current && Directory.Exists(Previous) && Succeeds(() => game = ReadCommit(Previous)))
            lastRead = Previous;
        else
            lastRead = null;
        return game;
    }

    public Task Write(SavedGame game)
    {
        ClearTheWay();
        return Task.Run(() => Commit(game));
    }

    public void SetAside(SavedGame game) => Succeeds(() => WriteCommit(FreeAsideFolder(), game));

    public void Dispose()
    {
        claim?.Dispose();
        folderLock.Dispose();
    }

    private static SavedGame ReadCommit(string commit)
    {
        var game = SavedGame.Empty;
        foreach (var path in Directory.EnumerateFiles(commit, $"*{Store.Extension}"))
            game = game.WithText(Path.GetFileName(path), File.ReadAllText(path));
        if (File.ReadAllText(Path.Combine(commit, ChecksumsFile)) != ChecksumsOf(game))
            throw new InvalidDataException("The files are not as they were written.");
        return game;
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
        catch (Exception error) when (IsRefusal(error) || IsDamage(error))
        {
            return false;
        }
    }

    private static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    // The JSON reader answers a broken escape with the last of these.
    private static bool IsDamage(Exception error) =>
        error is InvalidDataException or JsonException or InvalidOperationException;

    /// <summary>
    /// Moves aside whatever stands where a commit or the lock belongs and is not one, such as a file or a link that leads
    /// nowhere, which would fail every commit from now on.
    /// </summary>
    private void ClearTheWay()
    {
        var inTheWay = new[] { Next, Current, Previous }.Where(File.Exists);
        if (Directory.Exists(Lock) || new FileInfo(Lock).LinkTarget != null)
            inTheWay = inTheWay.Append(Lock);
        foreach (var path in inTheWay.ToList())
        {
            var aside = FreeAsideFolder();
            if (Succeeds(() => disk.MoveFolder(path, aside)))
                Log.Error($"{path} was in the way of saving the game, and is moved aside as {aside}.");
        }
    }

    // A commit that was written whole but not yet renamed is the newest state there is.
    private void FinishLastCommit()
    {
        if (!Directory.Exists(Current) && Directory.Exists(Next) && Succeeds(() => ReadCommit(Next)))
            disk.MoveFolder(Next, Current);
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

    // What cannot be moved stays in the queue and fails the commit, which would otherwise write over it.
    private void MoveDamagedAside()
    {
        while (damaged.TryPeek(out var commit))
        {
            disk.MoveFolder(commit, FreeAsideFolder());
            damaged.Dequeue();
        }
    }

    private string FreeAsideFolder() =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(Folder, $"damaged-{number}"))
            .First(path => !Path.Exists(path));

    private void Claim()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            claim ??= new(Lock, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (HeldByAnother.Contains(error.HResult))
        {
            throw new SaveFolderInUseException(Folder);
        }
    }
}
