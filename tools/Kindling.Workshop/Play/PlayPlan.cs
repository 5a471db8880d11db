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
}

internal sealed record PlayResult(
    bool Finished,
    int Levels,
    double GameSeconds,
    double WallSeconds,
    int Restarts,
    int Errors,
    int MissedReaches,
    string StateHash
);
