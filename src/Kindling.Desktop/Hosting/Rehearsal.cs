/*
 * Queues each warm-up on the thread pool and returns without waiting, so the game's own start may
 * overlap with it. The results are dropped, and an exception in one of these tasks stays in that
 * task and does not reach the caller.
 */
using System.Threading.Tasks;
using Kindling.Game;

namespace Kindling.Desktop.Hosting;

/// <summary>What is slow only the first time is done once on spare cores, while the window opens.</summary>
public static class Rehearsal
{
    public static void Start(ContentLibrary content)
    {
        Task.Run(HashStoredGame);
        Task.Run(ReadTypefaces);
        Task.Run(StoreRecords);
        Task.Run(BareSolver.Rehearse);
        content.ReadAhead();
    }

    private static void HashStoredGame() => _ = SavedGame.Empty.WithText(Store.DefaultFile, """{ "key": 0 }""").Hash;

    private static void ReadTypefaces() => Array.ForEach(Enum.GetValues<Weight>(), weight => Typeface.Of(weight));

    private static void StoreRecords()
    {
        // Takes public types only, and skips abstract ones because they cannot be created; the
        // rest need a public constructor without parameters.
        var kinds = typeof(AbstractSavingData).Assembly.GetExportedTypes();
        foreach (var kind in kinds.Where(kind => kind.IsSubclassOf(typeof(AbstractSavingData)) && !kind.IsAbstract))
            Store.Rehearse(Activator.CreateInstance(kind)!);
    }
}
