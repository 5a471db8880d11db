/*
 * Stays over the point given to SetParameters, and has no position of its own before that. The
 * caller is only stored, for others to read.
 */
namespace Kindling.Game;

/// <summary>Holds whatever its template shows over a point.</summary>
public sealed class SimplePanel : WorldPopup, ICraftPanelUI
{
    [Transient]
    public Transform? point;

    [Transient]
    public SceneObject? caller;

    public void SetParameters(SceneObject caller, Transform point)
    {
        (this.caller, this.point) = (caller, point);
        Refresh();
    }

    protected override void Refresh()
    {
        if (point != null)
            HangOver(point, new(0, 200), Camera.Main);
    }
}
