/*
 * Hangs a widget at a fixed height, plus posIncrement, over the object that SetParameters
 * receives. Until that call Refresh does nothing.
 */
namespace Kindling.Game;

/// <summary>A small widget over the object that asked for it.</summary>
public abstract class ItemMarker : WorldPopup, ICraftPanelUI
{
    private const float Height = 200;

    public Vector2 posIncrement;

    private Transform? item;

    /// <summary>
    /// The marker follows the caller itself; point is not used.
    /// </summary>
    public void SetParameters(SceneObject caller, Transform point)
    {
        item = caller.Transform;
        Refresh();
    }

    public void DestroyObject() => Owner.Destroy();

    protected override void Refresh()
    {
        if (item != null)
            HangOver(item, posIncrement + new Vector2(0, Height), Camera.Main);
    }
}
