namespace Kindling.Game;

/// <summary>
/// The terse form of a record in content: a count if there is one, a kind, and then words that each take a value, as in
/// <c>3 log with axe level 2</c>.
/// </summary>
internal sealed class Phrase
{
    private readonly ContentReader reader;
    private readonly Dictionary<string, TextNode> values = [];

    private Phrase(ContentReader reader) => this.reader = reader;

    public float Count { get; private init; }
    public ResourceType Kind { get; private init; }

    /// <summary>Reads a record from a phrase that may use the given words, or else from a map of its fields.</summary>
    public static object? Read<T>(Node node, ContentReader reader, string[] words, Func<Phrase, T> make)
    {
        if (node is not TextNode text)
            return reader.ReadRecord(node, typeof(T));

        Queue<TextNode> parts = new(
            text.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part => new TextNode(node.Place, part))
        );
        var count = parts.Count > 1 && char.IsDigit(parts.Peek().Text[0]) ? parts.Dequeue() : null;
        var phrase = new Phrase(reader)
        {
            Count = reader.Read(count, 1f),
            Kind = reader.Read<ResourceType>(parts.TryDequeue(out var kind) ? kind : text),
        };
        while (parts.TryDequeue(out var word))
        {
            if (!words.Contains(word.Text) || !parts.TryDequeue(out var value))
                return reader.Expected(node, Pattern(words));
            phrase.values[word.Text] = value;
        }
        return make(phrase);
    }

    public T Value<T>(string word, T fallback) => reader.Read(values.GetValueOrDefault(word), fallback)!;

    private static string Pattern(string[] words) =>
        string.Join(' ', ["[count] kind", .. words.Select(word => $"[{word} ...]")]);
}
