namespace Kindling.Engine.Screen;

/// <summary>The arrangers that have work to do in this frame.</summary>
internal sealed class LayoutQueue
{
    // One change leads to another until all is at rest. What has not settled by then goes on in the next frame.
    private const int MostRounds = 6;

    private List<Arranger> waiting = [];
    private List<Arranger> running = [];

    /// <summary>Queues the arrangers of an object and of its parents, innermost first.</summary>
    public void Request(Transform? changed)
    {
        for (; changed != null; changed = changed.Parent)
        {
            var components = changed.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Arranger { IsQueued: false } arranger)
                    continue;
                arranger.IsQueued = true;
                waiting.Add(arranger);
            }
        }
    }

    public void Run()
    {
        for (var round = 0; round < MostRounds && waiting.Count > 0; round++)
        {
            (waiting, running) = (running, waiting);
            foreach (var arranger in running)
                Arrange(arranger);
            running.Clear();
        }
    }

    private static void Arrange(Arranger arranger)
    {
        arranger.IsQueued = false;
        try
        {
            if (arranger.TakesSteps)
                arranger.Arrange();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, arranger);
        }
    }
}
