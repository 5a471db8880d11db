namespace Kindling.Game;

public sealed partial class UI
{
    /// <summary>
    /// A panel's shade dims the world but lets some of it through, and the tips and dialogs under it would show as
    /// buttons that cannot be pressed; so they are left undrawn while a panel covers them, and come back as it closes.
    /// </summary>
    private void HidePopupsUnderPanels() =>
        popupFolder.Require<ScreenRect>().Opacity = IsUnderShade(popupFolder) ? 0 : 1;

    /// <summary>
    /// A building's popup stands by the player as he works, and a dialog of the story may open over it; the story comes
    /// first, so the popups wait, neither drawn nor pressed, until the dialog is answered.
    /// </summary>
    private void HideGamePanelsUnderDialogs() =>
        gamePanelsFolder.Require<ScreenRect>().Opacity = HoldsQuestPopup(popupFolder) ? 0 : 1;

    private static bool HoldsQuestPopup(Transform folder)
    {
        var popups = folder.Children;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i].Owner.IsActive && popups[i].Get<AbstractQuestPanel>() != null)
                return true;
        }
        return false;
    }

    private static bool IsUnderShade(Transform layer)
    {
        var siblings = layer.Parent!.Children;
        for (var i = layer.SiblingIndex + 1; i < siblings.Count; i++)
        {
            if (Shades(siblings[i]))
                return true;
        }
        return false;
    }

    // A shade fills the screen and catches the pointer; a holder that fills it may carry one.
    private static bool Shades(Transform part) =>
        part.Owner.IsActive
        && part.Get<ScreenRect>() is { Anchor: Anchor.Fill } rect
        && (rect.Blocks || part.Children.Any(Shades));
}
