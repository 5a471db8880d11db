namespace Kindling.Engine.Physics;

/// <summary>
/// Which layers touch. It is written as each layer with those that it may touch; two touch when both allow it, and a
/// layer that is not written allows all.
/// </summary>
public sealed class ContactTable : IReadable
{
    private readonly LayerMask[] allowed = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not MapNode map)
            return reader.Expected(node, "a map of layers to the layers that they touch");
        var table = new ContactTable();
        foreach (var (layer, touched) in map.Entries)
            table.allowed[reader.ReadLayer(layer)] = reader.Read(touched, LayerMask.All);
        return table;
    }

    public bool Touch(int one, int other) => allowed[one].Contains(other) && allowed[other].Contains(one);
}
