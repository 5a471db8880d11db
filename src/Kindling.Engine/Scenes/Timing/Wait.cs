namespace Kindling.Engine.Scenes;

/// <summary>What a routine waits for. No wait ends in the frame in which it began, but for the end of that frame.</summary>
public readonly struct Wait
{
    private double GameTime { get; init; }
    private double RealTime { get; init; }
    private Func<bool>? Condition { get; init; }
    internal bool IsEndOfFrame { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { GameTime = Time.Elapsed + seconds };

    /// <summary>Runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealTime = Time.RealElapsed + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    internal bool IsOver(Clock clock) =>
        !(clock.Elapsed < GameTime) && !(clock.RealElapsed < RealTime) && (Condition?.Invoke() ?? true);
}
