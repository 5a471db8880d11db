namespace Kindling.Game;

/// <summary>A gate or a hatch, whose parts turn open.</summary>
public sealed class RotationContainer : PricedContainer
{
    public List<ObjectToRotate> objectsToRotateList = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (WasStoredOpened)
            objectsToRotateList.ForEach(part => part.Turn(seconds: 0));
    }

    protected override void ShowOpening() => objectsToRotateList.ForEach(part => part.Turn(part.time));
}
