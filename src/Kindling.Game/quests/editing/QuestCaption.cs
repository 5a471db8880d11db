namespace Kindling.Game;

/// <summary>What an editor calls a step type.</summary>
public readonly record struct QuestCaption(string Text, string Tooltip);
