/*
 * Turns the untyped calls made on a quest block into typed hooks for one kind of step record, and
 * owns the list of those records. The sealed overrides cast the record to TPart and hand it to
 * Start, IsMet or ShowsPanel, which a step type overrides as it needs. Start may set the latch at
 * once, spawn a panel, or put an action off with Delay. Later polls of IsGoalReached ask IsMet,
 * and withdraw the step once it is met.
 */
namespace Kindling.Game;

/// <summary>All that the step types have in common, so that each holds only its start action and its goal.</summary>
public abstract class QuestBlock<TPart>(string caption, string tooltip) : AbstractQuestBlock
    where TPart : AbstractQuestBlockPart, new()
{
    public List<TPart> dataList = [];

    public sealed override void OnQuestStartProcedure(AbstractQuestBlockPart blockPart) => Start((TPart)blockPart);

    public sealed override bool IsGoalReached(AbstractQuestBlockPart blockPart)
    {
        if (!IsMet((TPart)blockPart))
            return false;
        // Comes after the test, so a poll that finds the goal unmet leaves the step as it is.
        Withdraw(blockPart);
        return true;
    }

    public sealed override bool IsShowQuestPanel(AbstractQuestBlockPart blockPart) => ShowsPanel((TPart)blockPart);

    public sealed override AbstractQuestBlockPart? GetBlockPart(int id) => dataList.Find(step => step.id == id);

    public sealed override QuestCaption GetName() => new(caption, tooltip);

    /// <summary>
    /// A new list, so adding or removing there does not touch dataList; the records in it are
    /// shared.
    /// </summary>
    public sealed override List<AbstractQuestBlockPart> GetDataList() => [.. dataList];

    public sealed override AbstractQuestBlockPart AddNewItem(Quests quests)
    {
        var step = AddBlankItem();
        step.GenerateID(quests.GetIdsList());
        return step;
    }

    public sealed override void RemoveItem(AbstractQuestBlockPart blockPart) => dataList.Remove((TPart)blockPart);

    /// <summary>
    /// Puts a clone of the record at index into the slot of blockPart, and points the caller's
    /// reference at the clone. blockPart must be in dataList: otherwise IndexOf gives -1 and the
    /// indexer throws.
    /// </summary>
    public sealed override void SetCopyIndex(int index, ref AbstractQuestBlockPart blockPart)
    {
        var clone = (TPart)dataList[index].Clone();
        SetCopyParameters(blockPart, clone);
        dataList[dataList.IndexOf((TPart)blockPart)] = clone;
        blockPart = clone;
    }

    public sealed override AbstractQuestBlockPart CopyFromAnotherBlockPart(AbstractQuestBlockPart fromBlockPart)
    {
        var clone = (TPart)fromBlockPart.Clone();
        // Needs a new list: the clone may still share the source's, and clearing that would empty
        // the source's follow-ups too.
        clone.startQuestsWithTagsList = [];
        dataList.Add(clone);
        return clone;
    }

    internal sealed override AbstractQuestBlockPart AddBlankItem()
    {
        dataList.Add(new());
        return dataList[^1];
    }

    protected virtual void Start(TPart step) { }

    /// <summary>The step's goal: its latch, unless the type waits for a state of the world instead.</summary>
    protected virtual bool IsMet(TPart step) => base.IsGoalReached(step);

    protected virtual bool ShowsPanel(TPart step) => false;

    /// <summary>Does something later, unless the step is finished or withdrawn first.</summary>
    protected void Delay(TPart step, float seconds, Action action)
    {
        step.PendingDelay = After(seconds, ActUnlessFinished);

        void ActUnlessFinished()
        {
            // Looked up when the delay ends, because the step may have been finished during the
            // wait.
            if (!step.isGoalReached)
                action();
        }
    }

    protected SceneObject ShowPanel(TPart step, Template template, Transform folder, params object?[] payload)
    {
        step.spawnedGO = template.Spawn(folder);
        step.spawnedGO.Require<AbstractQuestPanel>().Init(this, step, payload);
        return step.spawnedGO;
    }

    /// <summary>Adds the step's panel, if it has one, to the quest list.</summary>
    protected void ListPanel(TPart step, params object?[] payload)
    {
        if (step.questPanelPrefab == null)
            return;
        ShowPanel(step, step.questPanelPrefab, ui.questsPanelsFolder, payload);
        QuestList.Recount(ui);
    }

    protected static List<CollectablesItemCount> PriceOf(AbstractContainer container) =>
        container.GetSOData()?.GetNeedResourceList().ConvertAll(need => need.collectablesItemCount) ?? [];

    protected List<CollectablesItemCount> PriceOf(ItemImprovement item) =>
        main.GetCraftPriceNeedList(item.GetSOData(), item.level, item);

    protected static bool AreOpened(List<AbstractContainer> containers) =>
        containers.TrueForAll(static container => container.IsHacked());

    /// <summary>
    /// Tests each amount by itself and stops at the first that is short. An empty list counts as
    /// held.
    /// </summary>
    protected bool AreHeld(List<CollectablesItemCount> amounts)
    {
        foreach (var amount in amounts)
        {
            if (!main.HaveAnyStorageThisResource(amount.resourceType, amount.count))
                return false;
        }
        return true;
    }
}
