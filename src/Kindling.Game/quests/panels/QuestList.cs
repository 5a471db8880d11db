namespace Kindling.Game;

/// <summary>The list of quest panels on the screen, and the menu button that opens it and counts them.</summary>
internal static class QuestList
{
    private const int Menu = 1;

    /// <summary>By then a destroyed panel has left the folder.</summary>
    private const float RemovalSeconds = 0.1f;

    public static void Open(UI ui) => ui.popupMenuButtonsList[Menu].ShowHidePanelsContainer(true);

    public static void Recount(UI ui) => ui.ChangePopupMenuChildCount(Menu, ui.questsPanelsFolder.Children.Count);

    /// <summary>Where the menu button and the cards it has open lie on the screen.</summary>
    public static Area ScreenArea(UI ui)
    {
        var folder = ui.questsPanelsFolder;
        var area = folder.Parent!.Require<ScreenRect>().ScreenArea;
        if (!folder.Owner.IsActiveInScene)
            return area;
        foreach (var card in folder.Children.Where(card => card.Owner.IsActive))
            area = area.Including(card.Require<ScreenRect>().ScreenArea);
        return area;
    }

    public static void RecountAfterRemoval(Main main) => main.After(RemovalSeconds, () => Recount(main.ui));
}
