namespace Kindling.Game;

/// <summary>Its doors swing open and its loot bursts out.</summary>
public sealed class DresserLootContainer : TwoLookContainer
{
    public List<ObjectToRotate> objectsToRotateList = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!WasStoredOpened)
            return;
        foreach (var part in objectsToRotateList)
            part.tr.LocalEuler = part.localAngleToRotate;
    }

    public override void SetHackedState(bool state)
    {
        base.SetHackedState(state);
        if (state)
            ShowHideObj(isOpened: true);
    }

    protected override void OnContainerOpenedProcedure()
    {
        ReleaseLoot();
        isEnable = false;
        foreach (var part in objectsToRotateList)
            part.Turn(part.time);
    }
}
