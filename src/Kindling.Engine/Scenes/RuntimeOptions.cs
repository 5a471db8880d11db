namespace Kindling.Engine.Scenes;

/// <summary>What the host gives the engine. The defaults make a game that touches nothing outside itself.</summary>
public sealed record RuntimeOptions
{
    public ContentLibrary Content { get; init; } = ContentLibrary.Empty();
    public Device Device { get; init; } = new();
    public int Seed { get; init; } = 1;
}
