namespace Kindling.Game;

/// <summary>A popup that <see cref="UI.CreateCraftPanelUI"/> can make.</summary>
public interface ICraftPanelUI
{
    /// <summary>Tells the popup which object it serves and which point it follows.</summary>
    void SetParameters(SceneObject caller, Transform point);
}
