namespace Kindling.Game;

/// <summary>A unique thing that the inventory holds or must hold, written <c>map id lake-map</c>.</summary>
public sealed class ResourceTypeID : IReadable
{
    public ResourceType type;
    public string id = "";

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(
            node,
            reader,
            ["id"],
            phrase => new ResourceTypeID { type = phrase.Kind, id = phrase.Value("id", "") }
        );
}
