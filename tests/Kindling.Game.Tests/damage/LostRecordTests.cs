/*
 * Checks that a stored game with a lost or unreadable part can still be played on. Playthroughs
 * stopped at fixed moments supply one stored game for each level; a test damages it, or has the
 * plan damage it, and plays again from there. The result then tells whether the level was
 * finished, how many errors and mendings there were, and what was stored at the end.
 */
using System.Text.Json.Nodes;
using Kindling.Workshop.Play;

namespace Kindling.Game.Tests;

public sealed class LostRecordTests
{
    // A moment in the middle of each level, as the autoplayer plays with the first seed.
    private static readonly float[] Moments = [150, 420, 720];

    /// <summary>
    /// Lazy, so a playthrough runs when a test first asks for its level, and the tests that share
    /// the level reuse its stored game.
    /// </summary>
    private static readonly Lazy<SavedGame>[] StoredInLevel =
    [
        .. Moments.Select(moment => new Lazy<SavedGame>(() => Play(new() { StopAt = moment }).Stored)),
    ];

    /// <summary>
    /// Pairs each index into Moments with each record key found in an empty game, so a new kind of
    /// record is covered without a change here.
    /// </summary>
    public static TheoryData<int, string> LevelsAndRecords =>
        [
            .. from level in Enumerable.Range(0, Moments.Length)
            from record in SavingManager.RecordsIn(SavedGame.Empty)
            select (level, record.Key),
        ];

    [Theory]
    [MemberData(nameof(LevelsAndRecords))]
    public void A_record_that_no_commit_holds_whole_costs_progress_and_never_the_game(int level, string record)
    {
        var stored = StoredInLevel[level].Value;

        var result = Play(
            new()
            {
                StartFrom = stored,
                SpoilAt = 1,
                SpoilRecord = record,
                Levels = 1,
            }
        );

        // Reaching the end is not enough: the loss must be mended exactly once and without an
        // error.
        Assert.True(result.Finished, $"Stuck after {record} was lost in level {level}.");
        Assert.Equal((0, 1), (result.Errors, result.Mended));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_record_missing_from_a_game_past_the_first_level_is_lost_and_the_level_hands_out_again(int level)
    {
        var stored = StoredInLevel[level].Value.Without(Store.DefaultFile, nameof(InventorySavingData));

        var result = Play(new() { StartFrom = stored, Levels = 1 });

        Assert.True(result.Finished, $"Stuck without the inventory in level {level}.");
        Assert.Equal(1, result.Errors);
    }

    [Fact]
    public void An_entry_that_cannot_be_read_costs_that_entry_and_the_level_goes_on_from_where_it_was()
    {
        var stored = StoredInLevel[0].Value;
        var doneBefore = StepsDone(stored);

        var result = Play(
            new() { StartFrom = SpoilFirstEntry(stored, nameof(ContainerSavingData), "pairs"), StopAt = 1 }
        );

        // The second of play may finish more steps, but none that was done is lost.
        Assert.NotEmpty(doneBefore);
        // The first argument is the larger set: what was done before must be contained in what is
        // done now.
        Assert.Subset(StepsDone(result.Stored), doneBefore);
    }

    /// <summary>
    /// Puts a string in place of the first entry's value and leaves the other entries alone. The
    /// field must be an object with at least one entry, or First throws.
    /// </summary>
    private static SavedGame SpoilFirstEntry(SavedGame game, string key, string field)
    {
        var record = JsonNode.Parse(game.Find(Store.DefaultFile, key)!)!.AsObject();
        var entries = record[field]!.AsObject();
        entries[entries.First().Key] = "written by another version";
        return game.With(Store.DefaultFile, key, record.ToJsonString());
    }

    /// <summary>
    /// ToString gives the bare text of a JSON string or number, so a step stored as "2" or as 2
    /// counts as done, like one stored as "completed".
    /// </summary>
    private static HashSet<string> StepsDone(SavedGame game) =>
        [
            .. from step in JsonNode.Parse(game.Find(Store.DefaultFile, nameof(QuestsSavingData))!)![
                "questPair"
            ]!.AsObject()
            where step.Value!.ToString() is "completed" or "2"
            select step.Key,
        ];

    private static PlayResult Play(PlayPlan plan)
    {
        using var playthrough = new Playthrough(plan);
        return playthrough.Run();
    }
}
