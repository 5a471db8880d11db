namespace Kindling.Game;

/// <summary>The list of quest panels on the screen, and the menu button that opens it and counts them.</summary>
internal static class QuestList
{
    private const int Menu = 1;

    /// <summary>By then a destroyed panel has left the folder.</summary>
    private const float RemovalSeconds = 0.1f;

    public static void Open(UI ui) => ui.popupMenuButtonsList[Menu].ShowHidePanelsContainer(true);

    public static void Recount(UI ui) => ui.ChangePopupMenuChildCount(Menu, ui.questsPanelsFolder.Children.Count);

    public static void RecountAfterRemoval(Main main) => main.After(RemovalSeconds, () => Recount(main.ui));
}
