namespace Kindling.Game;

// An opening from its start to its end or its cancel.
public abstract partial class AbstractContainer
{
    /// <summary>Who opens it, or opened it last; none when that opening had no opener.</summary>
    protected ICollectorExtension? human;

    protected bool isInHackProcess;

    private readonly Timer unlockTimer = Timer.OneShot();

    private bool hasOpenedHere;

    protected override void OnPhysicsStep() => unlockTimer.TimerUpdate();

    public bool IsInHackProcess() => isInHackProcess;

    public Timer GetUnlockTimer() => unlockTimer;

    /// <summary>Starts an opening, or speeds up the one that is under way.</summary>
    public virtual void StartOpenContainer(AbstractResourceCollector? collector)
    {
        SetRefs();
        human = collector as ICollectorExtension;
        isInHackProcess = true;
        OpenWhenUnlocked();
        if (!isHacked)
            clickablesContainersHandler.StartOpenContainer(this, collector);
    }

    /// <summary>Cancels an opening. The next one takes the whole time again.</summary>
    public void StopOpeningContainer()
    {
        if (!unlockTimer.isTimerActive)
            return;
        isInHackProcess = false;
        human = null;
        unlockTimer.CancelTimer();
        unlockTimer.OnTimerReached -= OnContainerOpened;
    }

    /// <summary>Opens it at once. It does not ask whether it is opened already.</summary>
    public virtual void OnContainerOpened()
    {
        if (unlockTimer.isTimerActive)
        {
            // The timer comes back here, and then calls whoever else waits for it, each once.
            OpenWhenUnlocked();
            unlockTimer.FinishNow();
            return;
        }
        MarkOpened();
        ReleaseOpener();
        OnContainerOpenedAction.Invoke();
        OnContainerOpenedProcedure();
        clickablesContainersHandler.OnContainerOpened(this);
        ShowHidePreview(false);
        InChildren<WaypointIndicator>()?.Owner.Destroy();
        SaveState();
        foreach (var linked in alsoOpenContainersList.Where(linked => !linked.isHacked))
            linked.OnContainerOpened();
    }

    /// <summary>Has the task manager send collectors to open it.</summary>
    public void CreateOpenContainerTask()
    {
        isInHackProcess = true;
        clickablesContainersHandler.CreateOpenContainerTask(this, StartOpenContainer);
    }

    /// <summary>What the variant does at the moment of opening.</summary>
    protected virtual void OnContainerOpenedProcedure() { }

    /// <summary>However many join an opening, it ends once, in its first place among the timer's listeners.</summary>
    private void OpenWhenUnlocked()
    {
        Action open = OnContainerOpened;
        if (unlockTimer.OnTimerReached?.GetInvocationList().Contains(open) != true)
            unlockTimer.OnTimerReached += open;
    }

    private void MarkOpened()
    {
        // A link or a quest may open a hidden container, which has had no first frame.
        SetRefs();
        resourceProducer?.SetRefs();
        resourceProducer?.isEnable = true;
        isInHackProcess = false;
        hasOpenedHere = true;
        SetEnableState(true, null);
        SetHackedState(true);
    }

    private void ReleaseOpener()
    {
        if (human is not { } opener)
            return;
        opener.StopCollectingAnimations();
        opener.SetColectorActionType(UnitActionType.move);
        opener.SetBusy(false);
        if (opener.GetManagerParams()?.collectResourceTask is { } task)
            ReleaseCollectors(task);
        else
            opener.StartStopOpeningLootContainer(this, false);
    }

    private void ReleaseCollectors(CollectResourceTask task)
    {
        resourceManager.RemoveUncomplectedTask(task);
        foreach (var collector in task.GetCollectorsList())
        {
            After(Time.Delta, () => Dismiss(collector));
            (collector as ICollectorExtension)?.StartStopOpeningLootContainer(this, false);
        }
    }

    private void Dismiss(AbstractResourceCollector collector)
    {
        collector.isBusy = false;
        resourceManager.TaskCompleted(collector, null);
    }
}
