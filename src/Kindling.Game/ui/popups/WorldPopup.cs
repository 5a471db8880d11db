namespace Kindling.Game;

/// <summary>A piece of the screen that hangs over something in the world and follows it.</summary>
public abstract class WorldPopup : MainRefs
{
    protected override void OnEnable() => SetRefs();

    protected override void OnFrame() => Refresh();

    /// <summary>Takes its place and redraws. Call it when the popup is set up too, or it shows once in the wrong place.</summary>
    protected abstract void Refresh();

    /// <summary>The height is in units of the canvas.</summary>
    protected void HangOver(Transform anchor, float height) => HangOver(anchor, new(0, height), main.mainCamera);

    protected void HangOver(Transform anchor, Vector2 offset, Camera? camera)
    {
        if (camera == null || !anchor.Exists())
            return;
        Transform.Position = new(camera.ScreenPointOf(anchor).XY + offset * ui.CanvasScale, 0);
    }
}
