namespace Kindling.Game;

/// <summary>A number by id, written <c>backpack_Level_1: 20</c>.</summary>
public sealed class IDCountData : IReadable
{
    public string id = "";
    public float count;

    public static object? Read(Node node, ContentReader reader) =>
        Pair.Read(node, reader, (string key, float number) => new IDCountData { id = key, count = number });
}
