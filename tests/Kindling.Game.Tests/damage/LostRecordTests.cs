using Kindling.Workshop.Play;

namespace Kindling.Game.Tests;

public sealed class LostRecordTests
{
    // A moment in the middle of each level, as the autoplayer plays with the first seed.
    private static readonly float[] Moments = [150, 420, 720];

    private static readonly Lazy<SavedGame>[] StoredInLevel =
    [
        .. Moments.Select(moment => new Lazy<SavedGame>(() => Play(new() { StopAt = moment }).Stored)),
    ];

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

        Assert.True(result.Finished, $"Stuck after {record} was lost in level {level}.");
        Assert.Equal((0, 1), (result.Errors, result.Mended));
    }

    private static PlayResult Play(PlayPlan plan)
    {
        using var playthrough = new Playthrough(plan);
        return playthrough.Run();
    }
}
