namespace Kindling.Game;

/// <summary>A type of tutorial step. It is handed no record for a step whose id it does not know.</summary>
public abstract class AbstractTutorialBlock : MainRefs
{
    public abstract void OnStepStartProcedure(AbstractTutorialBlockPart? block);

    public abstract bool IsGoalReached(AbstractTutorialBlockPart? block);

    public abstract AbstractTutorialBlockPart? GetBlockPart(int id);

    public virtual void SetGoal() { }

    public virtual void SetGoal(object obj) { }

    // The rest serves an editor.

    public LayoutOption horizontalOption = LayoutOption.expandWidth;
    public LayoutOption verticalOption = LayoutOption.expandHeight;

    public abstract string GetName();

    public abstract List<AbstractTutorialBlockPart> GetDataList();

    public abstract AbstractTutorialBlockPart AddNewItem(out int id);

    public abstract void RemoveItem(AbstractTutorialBlockPart? block);

    public abstract void SetCopyIndex(int index, ref AbstractTutorialBlockPart blockPart);

    public abstract void GetGUI(AbstractTutorialBlockPart? block);

    public abstract void GetDataListGUI(int index);
}
