namespace Kindling.Game;

/// <summary>A tool that must be owned, written <c>crowbar</c> or <c>crowbar level 2</c>.</summary>
public sealed class NeedOtherResource : IReadable
{
    public ResourceType needResource;
    public int needResourceLevel;

    public static object? Read(Node node, ContentReader reader) =>
        Phrase.Read(
            node,
            reader,
            ["level"],
            phrase => new NeedOtherResource { needResource = phrase.Kind, needResourceLevel = phrase.Value("level", 1) }
        );
}
