namespace Kindling.Engine.Content;

/// <summary>The faults found so far, each once, however often a faulty template is used.</summary>
internal sealed class FaultList
{
    private readonly List<ContentFault> found = [];
    private readonly HashSet<ContentFault> known = [];

    public IReadOnlyList<ContentFault> All => found;

    public void Add(Place place, string message)
    {
        var fault = new ContentFault(place, message);
        if (known.Add(fault))
            found.Add(fault);
    }

    /// <summary>Values that the code cannot work with are a fault of the content, not a crash.</summary>
    public void Attempt(Place place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            // After an earlier fault, this one is most likely its echo.
            if (found.Count == 0)
                Add(place, $"this cannot be used as it is written: {error.GetBaseException().Message}");
        }
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException([.. found]);
    }
}
