/*
 * Runs the shared side of opening a container, while the unlock timer itself belongs to the
 * container. StartOpenContainer starts that timer, or speeds it up when it already runs, then sets
 * the collector to work and starts the sounds. OnContainerOpened is its counterpart: it stops the
 * loop, tells the subscribers and takes a used map from the inventory. The time comes from the
 * container's data, changed by tool level and ad-free play in SecondsToOpen. The container list is
 * empty until the first frame fills it.
 */
namespace Kindling.Game;

/// <summary>Serves all containers: it times their openings, plays their sounds and tells the game when one has opened.</summary>
public sealed partial class ClickablesContainersHandler : MainRefs
{
    private const float AdFreeSpeedUp = 5;
    private const float OpeningTaskPriority = 2;

    public static ClickablesContainersHandler shared = null!;

    /// <summary>Those that the level starts with, hidden ones too.</summary>
    [Transient]
    public List<AbstractContainer> clickablesContainersList = [];

    public Action<AbstractContainer>? OnContainerOpenedAction;

    /// <summary>The things that are highlighted because the player is near.</summary>
    public readonly List<InteractableAnimationExtension> animationList = [];

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        clickablesContainersList = GetLootContainers();
    }

    /// <summary>
    /// Searches the world afresh at each call, and gives an empty list when there is no world
    /// object.
    /// </summary>
    public List<AbstractContainer> GetLootContainers() =>
        main.GetWorldGO()?.AllInChildren<AbstractContainer>(includeInactive: true) ?? [];

    /// <summary>For the container's own <see cref="AbstractContainer.StartOpenContainer"/> only.</summary>
    public void StartOpenContainer(AbstractContainer container, AbstractResourceCollector? collector)
    {
        // A further opener does not restart the timer but raises its count, which is its speed:
        // from a count of 1, a second opener halves the time that is left.
        var timer = container.GetUnlockTimer();
        if (timer.isTimerActive)
            timer.count++;
        else
            timer.StartTimer(SecondsToOpen(container), Scalar.RoundToInt(main.speedMultiplayer));
        if (collector is ICollectorExtension opener)
            SetToWork(opener, container);

        // A chop is heard at each stroke of its animation.
        if (container.soundTypes is [var opening, ..] && container.openTypeAnim != CollectAnimationType.Chop)
            soundMusic.PlaySound(opening);
        StartStopPlayLoopSound(container, true);
        adlumeHandler.ShowVideoAd();
    }

    /// <summary>For the container's own <see cref="AbstractContainer.OnContainerOpened"/> only.</summary>
    public void OnContainerOpened(AbstractContainer container)
    {
        if (container.soundTypes is [_, var opened, ..])
            soundMusic.PlaySound(opened);
        StartStopPlayLoopSound(container, false);
        OnContainerOpenedAction?.Invoke(container);
        // Comes after the subscribers, so they still find the map in the inventory.
        UseUpMapTo(container);
    }

    public void StartStopPlayLoopSound(AbstractContainer container, bool play)
    {
        // Start and stop must name the same sound and the same Owner, so both go through here with
        // the first entry of soundTypes.
        if (container.soundTypes is [var opening, ..])
            soundMusic.PlayStopLoopSound(opening, play, Owner);
    }

    /// <summary>Lets everything that is growing back finish with the next physics step.</summary>
    public void RecoverAllResourceProducers()
    {
        foreach (var container in clickablesContainersList)
        {
            // Idle timers are left alone, since restarting one would set off a recovery where
            // nothing is growing back.
            if (container.resourceProducer?.recoverTimer is { isTimerActive: true } timer)
                timer.StartTimer(0, 1);
        }
    }

    public void CreateOpenContainerTask(AbstractContainer container, Action<AbstractResourceCollector> onReached)
    {
        var data =
            container.GetSOData() ?? throw new InvalidOperationException($"{container} has no data to open it by.");
        // The number of collectors is cut to a whole number and is at least 1: 2.9 gives 2, and 0
        // or a missing value gives 1.
        resourceManager.CreateMoveTask(
            new()
            {
                collectorActionType = UnitActionType.move,
                needCollectorsCount = Math.Max((int)(data.Number(DataTags.HackCollectorsCount) ?? 0), 1),
                OnReachedDestination = onReached,
                target = container.GetOpenPoint(),
                priority = OpeningTaskPriority,
                SOData = data,
            }
        );
    }

    public void OnResourceCountChanged(ResourceType resourceType, float count) { }

    /// <summary>
    /// Takes the price line by line without checking that it can be met, and passes over a kind
    /// that has no storage.
    /// </summary>
    public void SpendResourceRequiredSO(RequiredResourcesSO price)
    {
        foreach (var line in price.itemsList)
            main.GetStorageWithThisResource(line.Kind)?.SpendResource(line.Kind, line.Count);
    }

    /// <summary>The time that work takes, which in ad-free play is a fifth, whatever its kind.</summary>
    public float RecalculateTime(float defaultTime, CollectAnimationType type) =>
        savingManager.IsAllAdsDisabled() ? defaultTime / AdFreeSpeedUp : defaultTime;

    /// <summary>A copy of a container's loot line, with the time and the total that hold now.</summary>
    public ProduceResource? GetCurrentItemChangeProduceTime(AbstractContainer container, ResourceType resourceType)
    {
        // The producer hands out a clone, so writing the new time below leaves the shared data
        // asset as it was.
        var line = container.resourceProducer?.GetCurrentItem(resourceType);
        line?.produceTime = RecalculateTime(line.produceTime, container.openTypeAnim);
        return line;
    }

    private static void SetToWork(ICollectorExtension opener, AbstractContainer container)
    {
        // Without an animation the opener is not marked busy, but is still told which container it
        // opens.
        if (container.openTypeAnim != CollectAnimationType.none)
        {
            opener.SetCollectingAnimation(container.openTypeAnim);
            opener.SetBusy(true);
        }
        opener.StartStopOpeningLootContainer(container, true);
    }

    private float SecondsToOpen(AbstractContainer container)
    {
        if (container.GetSOData() is not { } data)
            return 0;
        // The check names the first tool that falls short, or else the first one required, and the
        // level of that tool sets the change.
        var level = main.LevelOf(CheckOtherConditions(data).type);
        var open = data.Number(DataTags.OpenTime) ?? 0;
        // The change is a fraction of the open time: 10 seconds with -0.2 give 10 - 2 = 8, which
        // ad-free play cuts to 1.6.
        var change = sharedObjects.GetToolImprovement(ResourceType.handTool, level, "HackTime");
        return RecalculateTime(open + open * change, container.openTypeAnim);
    }

    private void UseUpMapTo(AbstractContainer container)
    {
        var values = container.GetSOData()?.GetAdditionalParameters();
        if (values?.Find(entry => entry.paramName.Contains(DataTags.FinishMap)) is not { } map)
            return;
        Inventory.RemoveResourceTypeID(map.value);
        ui.RecalculateMapButtonCount();
    }
}
