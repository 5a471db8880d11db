using System.Text.Json.Serialization;

namespace Kindling.Game;

/// <summary>An amount of one kind, written <c>3 log</c>. Backpacks, stocks, prices and rewards are lists of it.</summary>
public sealed class CollectablesItemCount : IReadable, IJsonOnDeserialized
{
    public ResourceType resourceType;
    public float count;

    public CollectablesItemCount() { }

    public CollectablesItemCount(ResourceType resourceType, float count) =>
        (this.resourceType, this.count) = (resourceType, count);

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(node, reader, [], phrase => new CollectablesItemCount(phrase.Kind, phrase.Count));

    public CollectablesItemCount Clone() => new(resourceType, count);

    public override string ToString() => $"{count} {resourceType}";

    // Nothing in play takes more than is held, and a debt read from a damaged save could hold a price out of reach.
    void IJsonOnDeserialized.OnDeserialized() => count = MathF.Max(count, 0);
}
