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
