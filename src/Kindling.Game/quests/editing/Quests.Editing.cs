namespace Kindling.Game;

// What a graph editor would ask of a system. None of it runs in play.
public sealed partial class Quests
{
    /// <summary>In place of the index after which a new step goes: at the end.</summary>
    public const int AtEnd = -2;

    public Vector2 scrollPos;
    public List<AbstractQuestBlock> questModulesList = [];
    public List<QuestTemplate> questTemplatesList = [];
    public int insertBlockIndex;

    [Transient]
    public IGeneralFunctionalWindow? questWindow;

    public List<int> GetIdsList() => questDatasList.ConvertAll(entry => entry.id);

    public void GetQuestModulsList()
    {
        questModulesList = AllInChildren<AbstractQuestBlock>();
        foreach (var block in questModulesList.Where(block => block.questSystemID == ""))
            block.questSystemID = questSystemID;
    }

    public void AddNewDataToList(List<QuestData> list, int moduleIndex, int indexAfter)
    {
        var block = questModulesList[moduleIndex];
        var part = block.AddNewItem(this);
        list.Insert(
            indexAfter == AtEnd ? list.Count : indexAfter + 1,
            new()
            {
                questBlock = block,
                blockPart = part,
                id = part.id,
                FullTag = part.GetFullTag(this),
            }
        );
    }

    public void RemoveQuestDataFromList(List<QuestData> list, QuestData entry)
    {
        list.Remove(entry);
        entry.questBlock.RemoveItem(entry.blockPart);
    }

    public void GetGUI(QuestData entry) => entry.questBlock.GetGUI(entry.blockPart, questWindow);

    /// <summary>Makes the copies of a group of steps refer to each other as their originals do.</summary>
    public void MatchTags(List<QuestData> refList, List<QuestData> targetList)
    {
        foreach (var (original, copy) in refList.Zip(targetList, (from, to) => (from.blockPart, to.blockPart)))
        {
            copy.startQuestsWithTagsList = FindTagsInTargetList(original.startQuestsWithTagsList, refList, targetList);
            copy.GetSetDataTags(FindTagsInTargetList(original.GetSetDataTags(), refList, targetList));
        }
    }

    /// <summary>The tags of the copies at the same positions. A tag from outside the group is dropped.</summary>
    public List<string> FindTagsInTargetList(List<string> tags, List<QuestData> refList, List<QuestData> targetList) =>
        [
            .. tags.Select(tag => refList.FindIndex(entry => entry.blockPart.tag == tag))
                .Where(index => index >= 0)
                .Select(index => targetList[index].blockPart.tag),
        ];

    /// <summary>Scrolls to a step when the link to it has been clicked.</summary>
    public void ClickRectForRewind(Vector4 link, Vector2? releasedAt, string tag)
    {
        if (CheckRectClicked(link, releasedAt) && GetQuestDataByTag(tag) is { } entry)
            RewindToRect(entry.rect);
    }

    /// <summary>Rows span the view, so only the height of the release counts.</summary>
    public bool CheckRectClicked(Vector4 rect, Vector2? releasedAt) =>
        releasedAt is { Y: var y } && y >= rect.Y && y <= rect.Y + rect.W;

    public void RewindToRect(Vector4 rect) => scrollPos.Y = rect.Y;
}
