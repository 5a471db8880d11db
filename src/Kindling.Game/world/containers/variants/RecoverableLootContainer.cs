namespace Kindling.Game;

/// <summary>Its loot bursts out, and it closes again when that has grown back: a bush, a tree, a vein of ore.</summary>
public sealed class RecoverableLootContainer : TwoLookContainer
{
    public override void SetHackedState(bool state)
    {
        base.SetHackedState(state);
        if (state)
            ShowHideObj(isOpened: true);
    }

    public override void ResetContainerState()
    {
        base.ResetContainerState();
        ShowHideObj(isOpened: false);
    }

    protected override void OnContainerOpenedProcedure()
    {
        ReleaseLoot();
        isEnable = false;
    }
}
