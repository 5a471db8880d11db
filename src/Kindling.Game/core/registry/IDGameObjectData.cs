namespace Kindling.Game;

/// <summary>An object by id, written <c>coat: Path/Of/Coat</c> or <c>lake-map: { template: maps/lake }</c>.</summary>
public sealed class IDGameObjectData : IReadable
{
    public string id = "";

    /// <summary>An object of the scene, or the dormant original of a template. Either can be copied.</summary>
    public SceneObject gameObject = null!;

    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not MapNode { Entries: [var (key, value)] })
            return reader.ReadRecord(node, typeof(IDGameObjectData));
        var found =
            value is MapNode map && map["template"] is { } template
                ? reader.Read<Template>(template)?.Root
                : reader.Read<SceneObject>(value);
        return found == null ? null : new IDGameObjectData { id = key.Text, gameObject = found };
    }
}
