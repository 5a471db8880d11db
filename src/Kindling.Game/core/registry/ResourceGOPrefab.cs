/*
 * Ties a kind to a template; SharedObjects keeps separate lists of these for loot, safe cards and
 * seller cards, and searches them by kind.
 */
namespace Kindling.Game;

/// <summary>The template for a kind, written <c>log: loot/log</c>.</summary>
public sealed class ResourceGOPrefab : IReadable
{
    public ResourceType resourceType;
    public Template gameObject = null!;

    public static object? Read(Node node, ContentReader reader) =>
        Pair.Read(
            node,
            reader,
            (ResourceType kind, Template template) =>
                new ResourceGOPrefab { resourceType = kind, gameObject = template }
        );
}
