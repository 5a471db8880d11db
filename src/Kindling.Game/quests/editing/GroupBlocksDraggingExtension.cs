namespace Kindling.Game;

/// <summary>The steps that an editor moves together.</summary>
public sealed class GroupBlocksDraggingExtension : AbstractQuestExtension
{
    public List<QuestData> questDataList = [];
    public bool isEnable;
    public int strategyIndex;
    public string anchorTag = "";
}
