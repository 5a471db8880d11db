namespace Kindling.Game;

/// <summary>Keeps its loot for the player to take by hand, and looks emptied once that is gone.</summary>
public sealed class HideObjLootContainer : TwoLookContainer
{
    public override void SetEnableState(bool state, AbstractContainer? childContainer)
    {
        base.SetEnableState(state, childContainer);
        if (!state)
            ShowHideObj(isOpened: true);
    }

    protected override void OnContainerOpenedProcedure() => isEnable = false;
}
