namespace Kindling.Engine.Scenes;

/// <summary>The running game's chance. The same seed gives the same draws.</summary>
public static class Random
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>As finely as a single-precision number between 0 and 1 can be told apart.</summary>
    private const int Steps = 1 << 24;

    private static System.Random Source => Runtime.Current.Chance;

    /// <summary>A number from one end to the other, both ends included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Source.Next(Steps + 1) / (float)Steps);

    /// <summary>A whole number up to but not including <paramref name="below"/>; an empty range gives its start.</summary>
    public static int Range(int from, int below) => below > from ? Source.Next(from, below) : from;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
