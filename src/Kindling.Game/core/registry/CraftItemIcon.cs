/*
 * Ties a kind to its picture; Pair.Read supplies the key and the value as the lambda's typed
 * arguments, which fill the record.
 */
namespace Kindling.Game;

/// <summary>The icon of a kind, written <c>log: items/log</c>.</summary>
public sealed class CraftItemIcon : IReadable
{
    public ResourceType resourceType;
    public Sprite sprite = null!;

    public static object? Read(Node node, ContentReader reader) =>
        Pair.Read(
            node,
            reader,
            (ResourceType kind, Sprite icon) => new CraftItemIcon { resourceType = kind, sprite = icon }
        );
}
