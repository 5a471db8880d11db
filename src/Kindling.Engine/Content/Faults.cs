namespace Kindling.Engine.Content;

public sealed record ContentFault(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}

/// <summary>The content cannot be played as it is written.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults => faults;
}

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

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException([.. found]);
    }
}
