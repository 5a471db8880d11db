namespace Kindling.Game;

/// <summary>The terse form of a record with two fields in content: a map of one entry, as in <c>- log: loot/log</c>.</summary>
internal static class Pair
{
    /// <summary>Reads a record from a pair, or else from a map of its fields.</summary>
    public static object? Read<TKey, TValue, TRecord>(Node node, ContentReader reader, Func<TKey, TValue, TRecord> make)
    {
        if (node is not MapNode { Entries: [var entry] })
            return reader.ReadRecord(node, typeof(TRecord));
        return
            reader.Read(entry.Key, typeof(TKey)) is TKey key && reader.Read(entry.Value, typeof(TValue)) is TValue value
            ? make(key, value)
            : null;
    }
}
