namespace Kindling.Engine.Scenes;

/// <summary>The running game's chance. The same seed gives the same draws.</summary>
public static class Random
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static System.Random Source => Runtime.Current.Chance;

    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>A whole number up to but not including <paramref name="below"/>; an empty range gives its start.</summary>
    public static int Range(int from, int below) => below > from ? Source.Next(from, below) : from;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
