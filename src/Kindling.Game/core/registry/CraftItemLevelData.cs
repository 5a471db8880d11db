namespace Kindling.Game;

/// <summary>How a buildable kind looks at each level from 0, written as the kind and a list.</summary>
public sealed class CraftItemLevelData : IReadable
{
    public ResourceType resourceType;
    public List<LevelData> levelDatas = [];

    public static object? Read(Node node, ContentReader reader) =>
        Pair.Read(
            node,
            reader,
            (ResourceType kind, List<LevelData> levels) =>
                new CraftItemLevelData { resourceType = kind, levelDatas = levels }
        );

    /// <summary>A level with nothing but a picture is written as that picture's name.</summary>
    public sealed class LevelData : IReadable
    {
        public Sprite sprite = null!;
        public float backpackCapacity;

        public static object? Read(Node node, ContentReader reader) =>
            node is TextNode
                ? new LevelData { sprite = reader.Read<Sprite>(node)! }
                : reader.ReadRecord(node, typeof(LevelData));
    }
}
