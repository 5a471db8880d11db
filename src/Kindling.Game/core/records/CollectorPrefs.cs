namespace Kindling.Game;

/// <summary>A collector's room for one kind, written <c>10 log</c>.</summary>
public sealed class CollectorPrefs : IReadable
{
    public ResourceType resourceType;
    public float capacity;

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(
            node,
            reader,
            [],
            phrase => new CollectorPrefs { resourceType = phrase.Kind, capacity = phrase.Count }
        );
}
