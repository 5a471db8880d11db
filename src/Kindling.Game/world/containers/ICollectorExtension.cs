namespace Kindling.Game;

/// <summary>Someone who opens containers.</summary>
public interface ICollectorExtension
{
    void SetCollectingAnimation(CollectAnimationType openTypeAnim);
    void SetBusy(bool b);

    /// <summary>Tells that they now open this container, or no longer do.</summary>
    void StartStopOpeningLootContainer(AbstractContainer lootContainer, bool b);

    void StopCollectingAnimations();
    void SetColectorActionType(UnitActionType type);

    /// <summary>Their assignment from the task manager. The player never has one.</summary>
    ResourceManagerParams? GetManagerParams();
}
