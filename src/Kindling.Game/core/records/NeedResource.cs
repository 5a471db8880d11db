namespace Kindling.Game;

/// <summary>One line of a price, written <c>3 log</c>, <c>2 ironIngot from 2</c> or <c>axe level 1</c>.</summary>
public sealed class NeedResource : IReadable
{
    public CollectablesItemCount collectablesItemCount = new();

    /// <summary>The line applies once the item has this level.</summary>
    public int fromLevel;

    /// <summary>The level that the needed item must have, when it is a tool.</summary>
    public int needResourceLevel;

    /// <summary>Where an editor lays the line out. It means nothing in play.</summary>
    [Transient]
    public Area rect;

    public ResourceType Kind => collectablesItemCount.resourceType;
    public float Count => collectablesItemCount.count;

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(
            node,
            reader,
            ["from", "level"],
            phrase => new NeedResource
            {
                collectablesItemCount = new(phrase.Kind, phrase.Count),
                fromLevel = phrase.Value("from", 0),
                needResourceLevel = phrase.Value("level", 0),
            }
        );
}
