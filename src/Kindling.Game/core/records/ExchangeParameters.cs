namespace Kindling.Game;

/// <summary>What a machine makes, from what, and in how many seconds a piece.</summary>
public sealed class ExchangeParameters
{
    public List<FromType> fromTypes = [];
    public ResourceType toType;
    public float exchangeTime;

    /// <summary>What each piece uses up, written <c>2 log</c>.</summary>
    public sealed class FromType : IReadable
    {
        public ResourceType type;
        public float needCountToUnit;

        public static object? Read(Node node, ContentReader reader) =>
            Phrase.Read(
                node,
                reader,
                [],
                phrase => new FromType { type = phrase.Kind, needCountToUnit = phrase.Count }
            );
    }
}
