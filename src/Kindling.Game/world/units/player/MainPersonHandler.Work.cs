namespace Kindling.Game;

// The tools in the player's hands, the work animations and their events.
public sealed partial class MainPersonHandler
{
    private const string StoodUpStep = "quest_6281";
    private const float LongestPickUpDelay = 0.3f;
    private const int ChipsPerStroke = 10;

    /// <summary>Triggers that wait for their delay; each request keeps its own.</summary>
    private readonly List<Routine> waitingTriggers = [];

    /// <summary>Shows the model of one tool or weapon, or empty hands for a kind without one.</summary>
    public void ShowTools(ResourceType type, bool checkAvalability)
    {
        if (checkAvalability)
            type = HeldToolForProducer();
        tool = main.GetCraftItemImprovement(type);
        var modelName = type.ToString();
        foreach (var model in toolsFolder.Children)
            model.Owner.SetActive(model.Name == modelName);
    }

    public override void SetAnimationSpeed(CollectAnimationType type)
    {
        collectAnimationType = type;
        var bonus = type == CollectAnimationType.Movement ? main.dressBottomIncrement : main.dressUpIncrement + 1;
        animator.Speed = main.speedMultiplayer + bonus;
    }

    public void SetCollectingAnimation(CollectAnimationType openTypeAnim)
    {
        SetAnimationSpeed(openTypeAnim);
        var delay = Random.Range(0, LongestPickUpDelay);
        waitingTriggers.RemoveAll(trigger => !trigger.IsRunning);
        waitingTriggers.Add(
            After(
                openTypeAnim == CollectAnimationType.PickUp ? delay : 0,
                () => animator.SetTrigger(openTypeAnim.ToString())
            )
        );
    }

    public override void StopCollectingAnimations()
    {
        // Nothing would ever end an animation that began after its work was over.
        waitingTriggers.ForEach(trigger => trigger.Stop());
        waitingTriggers.Clear();
        base.StopCollectingAnimations();
    }

    public void SetBusy(bool b) => isBusy = b;

    public void StartStopOpeningLootContainer(AbstractContainer lootContainer, bool b)
    {
        container = b ? lootContainer : null;
        if (!b)
            tool = null;
    }

    public void SetColectorActionType(UnitActionType type) => unitActionType = type;

    public ResourceManagerParams? GetManagerParams() => managerParams;

    /// <summary>An animation event: the hand has reached what it picks up.</summary>
    /// <remarks>Openings and timed takes ask for their loot themselves, so no clip that they play raises it.</remarks>
    public void ShowPickUpVFX()
    {
        TakeResource(requiredItemCount!.count);
        soundMusic.PlaySound(SoundType.pickUp);
    }

    /// <summary>An animation event: the stroke lands.</summary>
    public void ShowChopTreeVFX()
    {
        if (!container.Exists())
            return;
        var wobble = container.Get<InteractableAnimationExtension>();
        if (wobble?.resourceAnimationType == ResourceAnimationType.treeVibration)
        {
            unitAction?.AnimateAnimExtension(wobble);
            container.Owner.Parent?.InChildren<Particles>()?.Emit(ChipsPerStroke);
        }
        if (container.GetSoundTypes() is [var stroke, ..])
            soundMusic.PlaySound(stroke);
    }

    /// <summary>An animation event: the survivor is back on their feet after the crash.</summary>
    public void OnStandupAnimationDone()
    {
        isEnable = true;
        questsManager.StartQuest(StoodUpStep, QuestTags.FirstSystem);
    }

    private ResourceType HeldToolForProducer()
    {
        var need = resourceProducer?.SOData.GetNeedResourceList().FirstOrDefault();
        return need != null && main.HaveAnyStorageThisResource(need.Kind, 1) ? need.Kind : ResourceType.none;
    }
}
