namespace Kindling.Game;

/// <summary>Marks a system to which an editor may add steps.</summary>
public sealed class AddQuestDataModulExtension : AbstractQuestExtension;
