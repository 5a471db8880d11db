namespace Kindling.Game;

/// <summary>A scripted piece of scenery that a step plays once, and that later loads find already played.</summary>
public abstract class AbstractQuestAnimation : MainRefs
{
    /// <summary>While this is closed, the scene has not happened yet.</summary>
    public AbstractContainer? linkedContainer;

    /// <summary>Once it has happened, a load plays it again instead of showing its end.</summary>
    public bool isPlayOnStart;

    [Transient]
    public AbstractQuestBlock? questBlock;

    [Transient]
    public AbstractQuestBlockPart? blockPart;

    protected bool HasHappened => !linkedContainer.Exists() || linkedContainer.IsHacked();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(AbstractContainer.RestoreSeconds, Restore);
    }

    public virtual void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[]? obj)
    {
        SetRefs();
        this.questBlock = questBlock;
        this.blockPart = blockPart;
    }

    public abstract void PlayAnimation();

    public virtual void OnAnimationComplete() => blockPart?.isGoalReached = true;

    /// <summary>Puts the scenery into its end state.</summary>
    public virtual void DoIfPlayOnStartFalse() { }

    private void Restore()
    {
        if (!HasHappened)
            return;
        if (isPlayOnStart)
            PlayAnimation();
        else
            DoIfPlayOnStartFalse();
    }
}
