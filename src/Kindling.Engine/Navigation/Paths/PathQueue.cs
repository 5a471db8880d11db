namespace Kindling.Engine.Navigation;

/// <summary>Finds agents their paths, one after another and with only so much work in each frame.</summary>
internal sealed class PathQueue
{
    private const int NodesPerFrame = 1200;

    // What it costs to begin and end a search, as a number of nodes.
    private const int Overhead = 300;

    private readonly Queue<NavAgent> waiting = [];
    private readonly PathSearch search = new();
    private NavAgent? served;

    public void Add(NavAgent agent) => waiting.Enqueue(agent);

    public void Advance()
    {
        for (var budget = NodesPerFrame; budget > 0; budget -= Overhead)
        {
            if (served == null && !BeginNext())
                return;
            if (served!.IsSearching && !search.Advance(ref budget))
                return;
            served.EndSearch(search);
            served = null;
        }
    }

    private bool BeginNext()
    {
        while (waiting.TryDequeue(out served))
        {
            if (served.BeginSearch(search))
                return true;
        }
        return false;
    }
}
