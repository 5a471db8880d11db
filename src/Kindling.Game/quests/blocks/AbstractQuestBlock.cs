namespace Kindling.Game;

/// <summary>
/// A step type: it holds the records of one system's steps of that type, and gives them their start action and goal
/// test. Types derive from <see cref="QuestBlock{TPart}"/>.
/// </summary>
public abstract class AbstractQuestBlock : MainRefs
{
    public string questSystemID = "";

    /// <summary>Runs when the step starts, and again at every load that finds it in progress.</summary>
    public abstract void OnQuestStartProcedure(AbstractQuestBlockPart blockPart);

    /// <summary>Asked every frame while the step is in progress. Here it reads and clears the latch.</summary>
    public virtual bool IsGoalReached(AbstractQuestBlockPart blockPart)
    {
        var isReached = blockPart.isGoalReached;
        blockPart.isGoalReached = false;
        return isReached;
    }

    public abstract AbstractQuestBlockPart? GetBlockPart(int id);

    public virtual bool IsShowQuestPanel(AbstractQuestBlockPart blockPart) => false;

    /// <summary>Removes what the step shows, and drops what it was still going to do.</summary>
    public void Withdraw(AbstractQuestBlockPart blockPart)
    {
        blockPart.PendingDelay?.Stop();
        Destroy(blockPart.spawnedGO);
    }

    public void Destroy(SceneObject? obj)
    {
        if (!obj.Exists() || obj.IsDoomed)
            return;
        obj.Get<IQuestUnsubscribe>()?.Unsubscribe();
        obj.Destroy();
    }

    public void RevertTagsOnExit(AbstractQuestBlockPart blockPart)
    {
        if (questsManager.GetQuestState(blockPart.tag, questSystemID).isCompleted)
            return;
        foreach (var revert in blockPart.revertQuestsOnExitList)
        {
            var fullTag = QuestTags.Full(revert.tag, questSystemID);
            savingManager.questsSavingData.ChangeQuestState(fullTag, revert.questProgressType, false);
        }
    }

    // The rest serves the making of a story, and never runs in play.

    public LayoutOption horizontalOption = LayoutOption.expandWidth;
    public LayoutOption verticalOption = LayoutOption.expandHeight;

    public abstract QuestCaption GetName();

    public abstract List<AbstractQuestBlockPart> GetDataList();

    public abstract AbstractQuestBlockPart AddNewItem(Quests quests);

    public abstract void RemoveItem(AbstractQuestBlockPart blockPart);

    /// <summary>Replaces a step by a copy of the step at that index, which keeps the old one's place in the story.</summary>
    public abstract void SetCopyIndex(int index, ref AbstractQuestBlockPart blockPart);

    public abstract AbstractQuestBlockPart CopyFromAnotherBlockPart(AbstractQuestBlockPart fromBlockPart);

    public void SetCopyParameters(AbstractQuestBlockPart blockPart, AbstractQuestBlockPart newPart)
    {
        newPart.id = blockPart.id;
        newPart.tag = blockPart.tag;
        newPart.color = blockPart.color;
        newPart.startQuestsWithTagsList = blockPart.startQuestsWithTagsList;
        newPart.header = blockPart.header == "" ? GetName().Text : blockPart.header;
    }

    public void GetDataListGUI(int index, IGeneralFunctionalWindow? window) => GetGUI(GetDataList()[index], window);

    public virtual void GetGUI(AbstractQuestBlockPart blockPart, IGeneralFunctionalWindow? window) { }

    public virtual void DrawTag(AbstractQuestBlockPart blockPart, IGeneralFunctionalWindow? window) { }

    public virtual void DrawRevertTagsIfExit(AbstractQuestBlockPart blockPart, IGeneralFunctionalWindow? window) { }

    /// <summary>Appends a step that has no id yet.</summary>
    internal abstract AbstractQuestBlockPart AddBlankItem();
}
