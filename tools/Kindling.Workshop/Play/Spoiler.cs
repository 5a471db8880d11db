using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kindling.Workshop.Play;

/// <summary>
/// Spoils one value of one stored record, as a newer version of the game might have written it, so that this version
/// cannot read the record at all.
/// </summary>
internal static class Spoiler
{
    private const string Spoilt = "\"written by another version\"";

    /// <summary>Where the record lies in that stored game, the producers of its own level among them.</summary>
    public static string FileOf(SavedGame game, string key) =>
        SavingManager.RecordsIn(game).Single(record => record.Key == key).File;

    /// <summary>Answers the game unchanged when the record is not stored, or holds nothing but text.</summary>
    public static SavedGame Spoil(SavedGame game, string key, System.Random chance)
    {
        var file = FileOf(game, key);
        if (game.Find(file, key) is not { } json || JsonNode.Parse(json) is not JsonObject record)
            return game;
        var fields = record.Where(field => field.Value?.GetValueKind() is not (null or JsonValueKind.String)).ToList();
        if (fields.Count == 0)
            return game;
        record[fields[chance.Next(fields.Count)].Key] = JsonNode.Parse(Spoilt);
        return game.With(file, key, record.ToJsonString());
    }
}
