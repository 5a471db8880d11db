using System.Text.Json.Serialization;

namespace Kindling.Workshop.Play;

internal sealed record PlayPlan
{
    public int Seed { get; init; } = 1;
    public int? Levels { get; init; }
    public int FramesPerSecond { get; init; } = 60;
    public bool BuysAdFree { get; init; }
    public float? RestartEvery { get; init; }
    public float? CrashEvery { get; init; }
    public float MonkeySeconds { get; init; }
    public string? SaveFolder { get; init; }
    public bool ShowsWindow { get; init; }
    public string? ShotsFolder { get; init; }

    /// <summary>When to stop, finished or not.</summary>
    public float? StopAt { get; init; }

    /// <summary>The stored game to start from, in place of a new one.</summary>
    public SavedGame? StartFrom { get; init; }

    /// <summary>When to spoil a record of the stored game, which the game then starts again from.</summary>
    public float? SpoilAt { get; init; }

    /// <summary>The record to spoil, or else one by chance.</summary>
    public string? SpoilRecord { get; init; }
    public Vector2 WindowSize { get; init; } = new(1280, 720);
    public string? Language { get; init; }
}

internal sealed record PlayResult(
    bool Finished,
    int Levels,
    double GameSeconds,
    double WallSeconds,
    int Restarts,
    int Errors,
    int Mended,
    int MissedReaches,
    string StateHash
)
{
    /// <summary>What was stored at the end.</summary>
    [JsonIgnore]
    public SavedGame Stored { get; init; } = SavedGame.Empty;
}
