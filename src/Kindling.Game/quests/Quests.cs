namespace Kindling.Game;

/// <summary>A quest system: starts the steps of one story, resumes them after a load and polls their goals.</summary>
public sealed partial class Quests : MainRefs
{
    public string questSystemID = Guid.NewGuid().ToString();

    /// <summary>The steps, in the order in which they are resumed and polled.</summary>
    public List<QuestData> questDatasList = [];

    /// <summary>For trying out a story: the step to start instead of the first. Nothing is resumed then.</summary>
    public string startTag = "";

    public bool isQuestSystemActive = true;

    protected override void OnCreate() => CheckAllDataBlocks();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Scene.Find<DebugTools>() is { isDebugActive: true, turnOffAllQuests: true })
            isQuestSystemActive = false;
        if (!isQuestSystemActive)
            return;

        questsManager.AddQuestSystemToPair(this);
        savingManager.questsSavingData.AddQuestDatas(questDatasList, this);
        if (startTag != "")
        {
            StartQuest(startTag);
        }
        else if (questDatasList is [var first, ..])
        {
            ResumeSteps();
            StartQuest(first.blockPart.tag);
        }
    }

    protected override void OnFrame()
    {
        if (!isQuestSystemActive)
            return;
        foreach (var entry in questDatasList)
            Poll(entry);
    }

    protected override void OnDestroy() => questsManager?.RemoveQuestSystemFromPair(this);

    /// <summary>Starts a step, unless it has been started before.</summary>
    public void StartQuest(string tag)
    {
        if (GetQuestDataByTag(tag) is not { } entry || StateOf(entry) != QuestProgressType.none)
            return;
        SetState(entry, QuestProgressType.starting);
        if (!TryStartAction(entry))
            return;
        SetState(entry, QuestProgressType.inProgress);
        questsManager.QuestLaunched(entry);
    }

    /// <summary>Sets a step's goal latch. The step completes at its next poll.</summary>
    public void FinishQuest(string tag) => GetQuestDataByTag(tag)?.blockPart.isGoalReached = true;

    /// <summary>Makes steps as if never started, and removes what they show. The tags are separated by spaces.</summary>
    public void ResetQuests(string tags)
    {
        foreach (var entry in tags.Split(' ').Select(GetQuestDataByTag).OfType<QuestData>())
        {
            entry.questBlock.Withdraw(entry.blockPart);
            entry.blockPart.isGoalReached = false;
            SetState(entry, QuestProgressType.none);
        }
    }

    public int GetIndexByTag(string tag) => questDatasList.FindIndex(entry => entry.blockPart.tag == tag);

    public QuestData? GetQuestDataByTag(string tag) =>
        tag == "" ? null : questDatasList.Find(entry => entry.blockPart.tag == tag);

    public void ApplicationQuit()
    {
        // A latch is not stored, so a step finished since its last poll would stay in progress for good.
        foreach (var entry in questDatasList.FindAll(entry => entry.blockPart.isGoalReached))
            Poll(entry);
        foreach (var entry in questDatasList)
            entry.questBlock.RevertTagsOnExit(entry.blockPart);
    }

    public void CheckAllDataBlocks()
    {
        foreach (var list in questTemplatesList.Select(template => template.questDatasList).Prepend(questDatasList))
        {
            for (var i = 0; i < list.Count; i++)
            {
                CheckDataBlock(list, i);
                list[i].questBlock.questSystemID = questSystemID;
                list[i].FullTag = list[i].blockPart.GetFullTag(this);
            }
        }
    }

    public void CheckDataBlock(List<QuestData> list, int index)
    {
        if (list.ElementAtOrDefault(index) is { } entry)
            entry.blockPart ??= entry.questBlock.GetBlockPart(entry.id)!;
    }

    // A resumed step may start a later one, which must not start twice, or reset one, which must not resume.
    private void ResumeSteps()
    {
        foreach (var entry in questDatasList.FindAll(IsInProgress).Where(IsInProgress))
            TryStartAction(entry);
    }

    private void Poll(QuestData entry)
    {
        if (!IsInProgress(entry) || !IsGoalReached(entry))
            return;
        questsManager.QuestCompleted(entry);
        SetState(entry, QuestProgressType.completed);
        if (entry.blockPart.canLaunchTags)
            entry.blockPart.startQuestsWithTagsList.ForEach(StartQuest);
    }

    private bool TryStartAction(QuestData entry)
    {
        try
        {
            entry.questBlock.OnQuestStartProcedure(entry.blockPart);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The start action of {entry.FullTag} failed: {exception}");
            return false;
        }
    }

    private bool IsGoalReached(QuestData entry)
    {
        try
        {
            return entry.questBlock.IsGoalReached(entry.blockPart);
        }
        catch (Exception exception)
        {
            // It is asked again every frame, but reported once.
            if (!entry.HasGoalTestFailed)
                Log.Error($"The goal test of {entry.FullTag} failed: {exception}");
            entry.HasGoalTestFailed = true;
            return false;
        }
    }

    private bool IsInProgress(QuestData entry) => StateOf(entry) == QuestProgressType.inProgress;

    private QuestProgressType StateOf(QuestData entry) => questsManager.GetQuestState(entry.FullTag).state;

    private void SetState(QuestData entry, QuestProgressType state) =>
        savingManager.questsSavingData.ChangeQuestState(entry.FullTag, state, true);
}
