namespace Kindling.Game;

/// <summary>The boosts that the cards of a kind show, written <c>weapon: [damage, attackSpeed]</c>.</summary>
public sealed class BoostKit : IReadable
{
    public ResourceType resourceType;
    public List<BoostType> boostTypes = [];

    public static object? Read(Node node, ContentReader reader) =>
        Pair.Read(
            node,
            reader,
            (ResourceType kind, List<BoostType> boosts) => new BoostKit { resourceType = kind, boostTypes = boosts }
        );
}
