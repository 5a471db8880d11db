namespace Kindling.Game;

/// <summary>The level at which an item starts, written <c>axe level 2</c>.</summary>
public sealed class DebugData : IReadable
{
    public ResourceType type;
    public int level = 1;

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(
            node,
            reader,
            ["level"],
            phrase => new DebugData { type = phrase.Kind, level = phrase.Value("level", 1) }
        );
}
