namespace Kindling.Game;

// What an editor would ask of the tutorial. None of it runs in play.
public sealed partial class Tutorial
{
    /// <summary>In place of the index after which a new step goes: at the end.</summary>
    public const int AtEnd = -1;

    public List<AbstractTutorialBlock> tutorialBlocksList = [];
    public Vector2 scrollPos;

    public void GetTutorialModulsList()
    {
        if (tutorialBlocksList.Count > 0)
            tutorialBlocksList = AllInChildren<AbstractTutorialBlock>();
    }

    public void AddNewStepDataToList(int index, int indexAfter)
    {
        var data = new StepData { tutorialBlock = tutorialBlocksList[index] };
        data.block = data.tutorialBlock.AddNewItem(out data.id);
        data.block.tag = AbstractTutorialBlockPart.TagOf(data.id);
        stepDatasList.Insert(indexAfter == AtEnd ? GetStepsCount() : indexAfter + 1, data);
    }

    public void RemoveStepDataFromList(StepData data)
    {
        stepDatasList.Remove(data);
        data.tutorialBlock.RemoveItem(data.block);
    }

    public void GetGUI(int index)
    {
        var block = CheckDataBlock(index);
        if (block is { tag: "" })
            block.tag = block.GetIDTag();
        stepDatasList[index].tutorialBlock.GetGUI(block);
    }
}
