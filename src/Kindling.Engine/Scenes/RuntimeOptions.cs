namespace Kindling.Engine.Scenes;

/// <summary>What the host gives the engine. The defaults make a game that touches nothing outside itself.</summary>
public sealed record RuntimeOptions
{
    public ContentLibrary Content { get; init; } = ContentLibrary.Empty();
    public Device Device { get; init; } = new();
    public ISaves Saves { get; init; } = new SavesInMemory();

    /// <summary>None gives each game <see cref="LocalAds"/> of its own.</summary>
    public IAdService? Ads { get; init; }

    public IAnalytics Analytics { get; init; } = new EventJournal(TextWriter.Null);
    public IAttribution Attribution { get; init; } = new EventJournal(TextWriter.Null);
    public int Seed { get; init; } = 1;
}
