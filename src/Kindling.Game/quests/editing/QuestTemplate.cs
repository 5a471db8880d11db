namespace Kindling.Game;

/// <summary>A group of steps that an editor can insert as a whole.</summary>
public sealed class QuestTemplate
{
    public List<QuestData> questDatasList = [];
    public string name = "Template name";
}
