namespace Kindling.Game;

/// <summary>A station that shows its container's price in a popup, with a button that starts the work.</summary>
public abstract class AbstractPopupInteraction : AbstractInteractObject
{
    private AbstractUnit? unit;

    protected abstract Template Popup { get; }

    public override bool IsInteractable() => IsContainerUntouched;

    /// <summary>The popup closes itself once the player is no longer interacting.</summary>
    public override void Interact(AbstractUnit unit)
    {
        this.unit = unit;
        Popup.Spawn(ui.gamePanelsFolder).Require<BuildNeedResourcePopup>().Init(Container);

        // A visit that a hit broke off has left its listener behind.
        var timer = Container.GetUnlockTimer();
        timer.OnTimerReached -= FinishInteraction;
        timer.OnTimerReached += FinishInteraction;
    }

    public override void FinishInteraction()
    {
        if (unit?.unitActionType == UnitActionType.interact)
            unit.unitActionType = UnitActionType.idler;
        Container.GetUnlockTimer().OnTimerReached -= FinishInteraction;
    }
}
