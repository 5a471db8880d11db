/*
 * Holds the state as two levels of immutable sorted maps, from file name to key to raw JSON text.
 * With and Without build a new state beside the old one, while TextOf and WithText turn one file
 * into text and back. SaveFolder writes that text and checks it on reading through HashOf, so both
 * directions must agree to the character.
 */
using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Records = System.Collections.Immutable.ImmutableSortedDictionary<string, string>;

namespace Kindling.Engine.Storage;

/// <summary>One whole state of the store: JSON records by key, in named files. It never changes, so any thread may read it.</summary>
public sealed class SavedGame
{
    private readonly ImmutableSortedDictionary<string, Records> files;

    private SavedGame(ImmutableSortedDictionary<string, Records> files) => this.files = files;

    public static SavedGame Empty { get; } = new(NoEntries<Records>());

    public IEnumerable<string> Files => files.Keys;

    /// <summary>Equal for equal states.</summary>
    public string Hash => HashOf(string.Concat(Files.Select(file => file + TextOf(file))));

    /// <summary>
    /// Keeps the first 16 of 64 hex digits, which is 8 of the 32 hash bytes.
    /// </summary>
    public static string HashOf(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    public string? Find(string file, string key) => RecordsOf(file).GetValueOrDefault(key);

    /// <summary>
    /// Unchanged text returns this same instance. Store compares states by reference, so saving an
    /// identical record starts no write.
    /// </summary>
    public SavedGame With(string file, string key, string json) =>
        Find(file, key) == json ? this : new(files.SetItem(file, RecordsOf(file).SetItem(key, json)));

    /// <summary>
    /// Removing the last record drops the file too, so no state holds an empty file.
    /// </summary>
    public SavedGame Without(string file, string key) =>
        RecordsOf(file).Remove(key) is { IsEmpty: false } rest ? new(files.SetItem(file, rest)) : Without(file);

    public SavedGame Without(string file) => new(files.Remove(file));

    /// <summary>The file as one JSON object, a record to a line.</summary>
    public string TextOf(string file)
    {
        var lines = RecordsOf(file).Select(record => $"\"{JsonEncodedText.Encode(record.Key)}\": {record.Value}");
        return "{\n" + string.Join(",\n", lines) + "\n}\n";
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public SavedGame WithText(string file, string text)
    {
        // Records are added to those the file already has. When a name occurs twice, the later
        // value wins.
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{file} does not hold records by key.");
        var game = this;
        foreach (var record in document.RootElement.EnumerateObject())
            game = game.With(file, record.Name, record.Value.GetRawText());
        return game;
    }

    /// <summary>
    /// Ordinal order is the same in every culture, which keeps the text and the hashes stable
    /// across machines.
    /// </summary>
    private static ImmutableSortedDictionary<string, T> NoEntries<T>() =>
        ImmutableSortedDictionary.Create<string, T>(StringComparer.Ordinal);

    private Records RecordsOf(string file) => files.GetValueOrDefault(file) ?? NoEntries<string>();
}
