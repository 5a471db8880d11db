namespace Kindling.Game;

/// <summary>An editor's settings, kept beside a quest system. It does nothing in play.</summary>
public abstract class AbstractQuestExtension : Component;
