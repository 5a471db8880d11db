namespace Kindling.Game;

/// <summary>Named extra values in their order, written as a map: <c>{ Name: Axe, OpenTime: 2.5 }</c>.</summary>
public sealed class NamedValues : List<AdditionalParameters>, IReadable
{
    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not MapNode map)
            return reader.Expected(node, "a map of names to values");
        NamedValues values =
        [
            .. map.Entries.Select(entry => new AdditionalParameters(entry.Key.Text, reader.Read(entry.Value, "")!)),
        ];
        return values;
    }

    public AdditionalParameters? Named(string name)
    {
        foreach (var entry in this)
        {
            if (entry.paramName == name)
                return entry;
        }
        return null;
    }

    /// <summary>The value as a <c>float</c> or a <c>string</c>; none for any other type.</summary>
    public object? ValueAs(string name, Type type) =>
        type == typeof(float) ? Named(name)?.Number
        : type == typeof(string) ? Named(name)?.value
        : null;
}
