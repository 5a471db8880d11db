/*
 * Turns each part by its angle, over the part's own time when PricedContainer opens it, and in 0
 * seconds on the first frame when it was stored as opened.
 */
namespace Kindling.Game;

/// <summary>A gate or a hatch, whose parts turn open.</summary>
public sealed class RotationContainer : PricedContainer
{
    public List<ObjectToRotate> objectsToRotateList = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (WasStoredOpened)
            RotateObjects(isAnimated: false);
    }

    protected override void OpenContainerVisual() => RotateObjects(isAnimated: true);

    private void RotateObjects(bool isAnimated) =>
        objectsToRotateList.ForEach(part => part.Turn(isAnimated ? part.time : 0));
}
