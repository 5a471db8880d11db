/*
 * Opening in play releases the loot, disables the container and turns each part over its own time,
 * while a dresser stored as opened gets its parts' final angles on the first frame.
 */
namespace Kindling.Game;

/// <summary>Its doors swing open and its loot bursts out.</summary>
public sealed class DresserLootContainer : TwoLookContainer
{
    public List<ObjectToRotate> objectsToRotateList = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (WasStoredOpened)
            RotateObjects(isAnimated: false);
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
        RotateObjects(isAnimated: true);
    }

    private void RotateObjects(bool isAnimated)
    {
        foreach (var part in objectsToRotateList)
        {
            // The stored case writes the local angles outright, with no turning for the player to
            // see.
            if (isAnimated)
                part.Turn(part.time);
            else
                part.tr.LocalEuler = part.localAngleToRotate;
        }
    }
}
