/*
 * Damages a stored game in one random place and describes the damage for a test's failure message.
 * SpoilFile works on the raw bytes of one file in a commit folder, while SpoilRecord swaps one
 * JSON value inside a record and returns a changed game. All choices come from the one random
 * source given to the constructor, so the same seed and input repeat the same damage.
 */
using System.Text.Json.Nodes;

namespace Kindling.Game.Tests;

/// <summary>Damages a stored game, and says how.</summary>
internal sealed class Vandal(System.Random chance)
{
    private static readonly string[] OddNumbers =
    [
        "0",
        "-1",
        "-7",
        "0.5",
        "77",
        "2147483647",
        "-2147483648",
        "3e38",
        "-3e38",
        "1e999",
    ];
    private static readonly string[] OddValues =
    [
        "null",
        "true",
        "false",
        "\"\"",
        "\"text\"",
        "3",
        "[]",
        "[null]",
        "{}",
    ];

    /// <summary>As a failing disk would.</summary>
    public string SpoilFile(string commitFolder)
    {
        // Sorted, because the order in which a folder lists its files is not guaranteed and the
        // seed must pick the same one again.
        var path = chance.Pick([.. Directory.GetFiles(commitFolder).Order()]);
        var bytes = File.ReadAllBytes(path);
        var at = chance.Next(bytes.Length);
        // All the variants are built before one is picked, so the file must hold at least one
        // byte. For 100 bytes and at = 60, "stutters" writes bytes 0 to 59 and then 30 to 99, 130
        // in all.
        var (how, spoilt) = chance.Pick<(string, byte[]?)>(
            ("loses a bit", [.. bytes[..at], (byte)(bytes[at] ^ (1 << chance.Next(8))), .. bytes[(at + 1)..]]),
            ("is cut off", bytes[..at]),
            ("is zeroed", [.. bytes[..at], .. new byte[bytes.Length - at]]),
            ("stutters", [.. bytes[..at], .. bytes[(at / 2)..]]),
            ("gains noise", [.. bytes[..at], .. chance.GetItems([.. bytes, byte.MaxValue], 9), .. bytes[at..]]),
            ("is lost", null)
        );
        File.Delete(path);
        if (spoilt != null)
            File.WriteAllBytes(path, spoilt);
        return $"{Path.GetFileName(path)} {how} at byte {at}";
    }

    /// <summary>As another version of the game might, whose checksums would hold.</summary>
    public (SavedGame Game, string Damage) SpoilRecord(SavedGame game)
    {
        const string Mark = "spoilt here";
        var (file, key) = chance.Pick([
            .. game.Files.SelectMany(file =>
                JsonNode.Parse(game.TextOf(file))!.AsObject().Select(record => (file, record.Key))
            ),
        ]);
        // The array gives even the record's root a parent, so that ReplaceWith works on it;
        // [1..^1] later strips the array's brackets.
        var holder = new JsonArray(JsonNode.Parse(game.Find(file, key)!));
        var victim = chance.Pick([.. Within(holder[0]!)]);
        // Both must be taken before the victim is replaced, while it still hangs in the tree:
        // GetPath and Spoilt look upward from it.
        var (path, written) = (victim.GetPath(), Spoilt(victim));
        victim.ReplaceWith(Mark);
        // The damage goes in as text through the mark, since a node tree could not hold an object
        // with the same key twice.
        var json = holder.ToJsonString()[1..^1].Replace($"\"{Mark}\"", written);
        return (game.With(file, key, json), $"{key} {path} became {written}");
    }

    /// <summary>
    /// Yields the node itself and then all that is nested in it, so a whole record is as likely a
    /// victim as a single value.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode node) =>
        node switch
        {
            JsonObject fields => [node, .. fields.SelectMany(field => Within(field.Value!))],
            JsonArray items => [node, .. items.SelectMany(item => Within(item!))],
            _ => [node],
        };

    private string Spoilt(JsonNode node)
    {
        var json = node.ToJsonString();
        // The order of the arms matters: empty brackets must be caught before the arm that doubles
        // the contents, which would make "[,]" of them. That arm turns [1,2] into [1,2,1,2] and
        // {"a":1} into {"a":1,"a":1}. A string becomes one found in the same record, possibly
        // itself.
        return json switch
        {
            _ when chance.Next(4) == 0 => chance.Pick(OddValues),
            "true" => "false",
            "false" => "true",
            ['"', ..] => chance.Pick([
                .. Within(node.Root).Select(other => other.ToJsonString()).Where(text => text[0] == '"'),
            ]),
            "[]" or "{}" => chance.Pick(OddValues),
            ['[' or '{', ..] => $"{json[..^1]},{json[1..]}",
            _ => chance.Pick(OddNumbers),
        };
    }
}
