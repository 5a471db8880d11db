namespace Kindling.Game;

/// <summary>What is stored of a buildable item.</summary>
public sealed class CraftItemData
{
    public int level;
    public List<CollectablesItemCount> collectedList = [];
    public bool isInImproveProgress;
    public string id = "";
    public string name = "";
}
