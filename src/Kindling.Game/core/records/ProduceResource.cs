namespace Kindling.Game;

/// <summary>
/// One line of loot, written <c>3 log with axe level 2</c>, <c>6 vine by 2 every 0.5</c>, <c>map id lake-map</c>
/// or <c>weapon of bat level 2 costs 30 in diamonds</c>.
/// </summary>
public sealed class ProduceResource : IReadable
{
    /// <summary>The tool that it takes, if any.</summary>
    public NeedResource? needResource;

    public ResourceType produceResourceType;

    /// <summary>The most that one take gives.</summary>
    public float produceCount;

    /// <summary>All that there is.</summary>
    public float maxProduceCount;

    /// <summary>The seconds that one take lasts.</summary>
    public float produceTime;

    public float stopDistance;

    /// <summary>Read by position: the first is the id of a map or a garment.</summary>
    public NamedValues additionalParametersList = [];

    /// <summary>The object that handed this line out.</summary>
    [Transient]
    public SceneObject? sourceGO;

    public ResourceType Tool => needResource?.Kind ?? ResourceType.none;

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(node, reader, ["by", "every", "with", "level", "id", "of", "costs", "in"], FromPhrase);

    /// <summary>A copy that shares this line's need and has no source.</summary>
    public ProduceResource Clone()
    {
        var clone = (ProduceResource)MemberwiseClone();
        clone.additionalParametersList = [.. additionalParametersList];
        clone.sourceGO = null;
        return clone;
    }

    private static ProduceResource FromPhrase(Phrase phrase) =>
        new()
        {
            produceResourceType = phrase.Kind,
            maxProduceCount = phrase.Count,
            produceCount = phrase.Value("by", phrase.Count),
            produceTime = phrase.Value("every", 0f),
            needResource = phrase.Value("with", ResourceType.none) is not ResourceType.none and var tool
                ? new() { collectablesItemCount = new(tool, 1), needResourceLevel = phrase.Value("level", 1) }
                : null,
            additionalParametersList = [.. ParametersOf(phrase)],
        };

    private static IEnumerable<AdditionalParameters> ParametersOf(Phrase phrase)
    {
        if (phrase.Value("id", "") is not "" and var id)
            yield return new("id", id);
        if (phrase.Value("of", ResourceType.none) is not ResourceType.none and var item)
        {
            yield return new("EnumNumber", $"{(int)item}");
            yield return new("Level", $"{phrase.Value("level", 1)}");
        }
        if (phrase.Value("costs", 0f) is > 0 and var price)
        {
            yield return new("CurrencyEnum", $"{(int)phrase.Value("in", ResourceType.coin)}");
            yield return new("Price", $"{price}");
        }
    }
}
