using System.Threading.Tasks;

namespace Kindling.Game.Tests;

/// <summary>
/// Numbered trials, each seeded by its number. The suite runs the first few, and <c>KINDLING_TRIALS=1-1000</c> any range.
/// </summary>
internal static class Trials
{
    // Far longer than any trial takes on a busy machine: it only tells a hang from an end.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static TheoryData<int> Numbers(int inTheSuite)
    {
        var range = Environment.GetEnvironmentVariable("KINDLING_TRIALS")?.Split('-') ?? ["1", $"{inTheSuite}"];
        return [.. Enumerable.Sequence(int.Parse(range[0]), int.Parse(range[^1]), 1)];
    }

    /// <summary>Fails, saying what the damage was, if the trial throws or never ends.</summary>
    public static async Task Survive(string damage, Action trial)
    {
        var failure = await Record.ExceptionAsync(() => Task.Run(trial).WaitAsync(Patience));
        Assert.True(failure == null, $"{damage}\n{failure}");
    }

    public static T Pick<T>(this System.Random chance, params IReadOnlyList<T> choices) =>
        choices[chance.Next(choices.Count)];
}
