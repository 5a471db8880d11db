using System.Collections.Concurrent;
using System.Threading;

namespace Kindling.Engine.Scenes;

/// <summary>
/// Slow work that changes nothing in the game, begun on a spare core. Whoever needs the result before a core has come
/// free does the work itself, so the game is the same however many there are.
/// </summary>
/// <remarks>
/// The work has threads of its own rather than the shared pool's. Hundreds of meshes and tiles are queued at a load,
/// and a parallel loop that the game waits for meanwhile would otherwise queue behind them all.
/// </remarks>
public static class HeadStart
{
    private static readonly BlockingCollection<Action> Queue = StartWorkers();

    public static Lazy<T> On<T>(Func<T> work)
    {
        var result = new Lazy<T>(work);
        Queue.Add(() => _ = result.Value);
        return result;
    }

    private static BlockingCollection<Action> StartWorkers()
    {
        var queue = new BlockingCollection<Action>();
        for (var i = 0; i < Math.Max(Environment.ProcessorCount - 1, 1); i++)
            new Thread(() => Work(queue)) { IsBackground = true, Name = "Head start" }.Start();
        return queue;
    }

    private static void Work(BlockingCollection<Action> queue)
    {
        foreach (var work in queue.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception)
            {
                // Whoever needs the result meets the same failure there, where it can be handled.
            }
        }
    }
}
