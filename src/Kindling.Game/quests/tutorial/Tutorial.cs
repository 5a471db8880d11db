namespace Kindling.Game;

/// <summary>Runs a straight line of steps, one after the other. Nothing of it is stored.</summary>
public sealed partial class Tutorial : Component
{
    public static Tutorial shared = null!;

    public List<StepData> stepDatasList = [];
    public List<AbstractTutorialExtension> tutorialExtensionsList = [];

    /// <summary>The index of the current step.</summary>
    public int step;

    [Transient]
    public bool isTutorialActive;

    /// <summary>Raised for every step but the first.</summary>
    public Action<int>? OnStepStart;
    public Action<int>? OnStepComplete;
    public Action? OnTutorialComplete;

    protected override void OnCreate()
    {
        shared = this;
        Initializer.Register(this);
    }

    protected override void OnFirstFrame()
    {
        SetTutorialActivity();
        GetCurrentStepData()?.tutorialBlock.OnStepStartProcedure(GetDataBlock());
    }

    protected override void OnFrame()
    {
        if (GetCurrentStepData() is not { } current || !current.tutorialBlock.IsGoalReached(current.block))
            return;
        OnStepComplete?.Invoke(step);
        StartStep(step + 1);
    }

    public void StartStep(int step)
    {
        this.step = step;
        if (GetCurrentStepData() is { } current)
        {
            current.tutorialBlock.OnStepStartProcedure(GetDataBlock());
            OnStepStart?.Invoke(step);
        }
        else
        {
            isTutorialActive = false;
            OnTutorialComplete?.Invoke();
        }
    }

    public void SetTutorialActivity() => isTutorialActive |= step < GetStepsCount();

    public int GetStepsCount() => stepDatasList.Count;

    public StepData? GetCurrentStepData() => step < GetStepsCount() ? stepDatasList[step] : null;

    public AbstractTutorialBlockPart? GetDataBlock() => CheckDataBlock(step);

    /// <summary>The number of steps when none has the tag.</summary>
    public int GetStepByTag(string tag) =>
        Enumerable
            .Range(0, GetStepsCount())
            .FirstOrDefault(index => CheckDataBlock(index)?.IsTagExist(tag) == true, GetStepsCount());

    public bool HaveCurrentStepThisTag(string tag) => isTutorialActive && GetDataBlock()?.tag == tag;

    public bool CheckActiveTutorialBlock(AbstractTutorialBlock tutorialBlock) =>
        GetCurrentStepData()?.tutorialBlock == tutorialBlock;

    /// <summary>The record of a step, which is looked up by its id if the step does not hold it yet.</summary>
    public AbstractTutorialBlockPart? CheckDataBlock(int index)
    {
        if (stepDatasList.ElementAtOrDefault(index) is not { } data)
            return null;
        return data.block ??= data.tutorialBlock.GetBlockPart(data.id);
    }
}
