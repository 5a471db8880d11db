/*
 * Holds the settings of one shot, where null leaves a choice to the consumer and the two lists
 * default to empty.
 */
namespace Kindling.Workshop.Shots;

internal sealed record ShotOptions(string Name, string Output, Vector2 Size)
{
    public string? Language { get; init; }
    public Vector2? At { get; init; }
    public Vector2? Turn { get; init; }
    public float? Zoom { get; init; }
    public float Seconds { get; init; }
    public string[] Activate { get; init; } = [];
    public string[] Deactivate { get; init; } = [];
}
