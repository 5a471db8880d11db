/*
 * Gives the debug buttons their shortcuts, from revealing the cheat buttons and speeding up time
 * to crafting outside the usual path. The methods keep no state of their own and act directly on
 * the scene, the clock, the player or the managers.
 */
namespace Kindling.Game;

// What the debug buttons do.
public sealed partial class UI
{
    private const float CheatTimeScale = 10;

    public void ShowHideCheatButtons(Transform btnTr)
    {
        var cheats = Scene.FindAll<Button>(includeInactive: true).FindAll(button => button.Owner.Tag == "cheat");
        if (cheats.Count == 0)
            return;
        // The first button's state decides for all, so a mixed set ends up alike. The pressed
        // button is left out below, so that it stays available to switch them back.
        var show = !cheats[0].Owner.IsActive;
        foreach (var cheat in cheats)
            cheat.Owner.SetActive(show);
        foreach (var sibling in btnTr.Parent!.Children.Where(child => child != btnTr))
            sibling.Owner.SetActive(show);
    }

    /// <summary>
    /// A scale of 1 becomes 10, and any other, 0 included, goes back to 1.
    /// </summary>
    public void SetCheatSpeed() => Time.Scale = Time.Scale == 1 ? CheatTimeScale : 1;

    public void HackContainerCheat()
    {
        if (main.Player is { unitActionType: UnitActionType.hacking, unitAction: MainPersonHackAction hacking })
            hacking.nearLootContainer?.OnContainerOpened();
    }

    public void OnClickEndLevelBtn(Button button)
    {
        // Disabled before the level ends, so that a second press cannot end it again.
        button.IsInteractable = false;
        main.EndLevel();
    }

    /// <summary>Crafts an item at once and for nothing.</summary>
    public void CraftItemChit(ItemImprovement itemImprovement, bool showHidePanel)
    {
        // With 0 seconds to wait, and without going through CraftItem, there is no payment, use of
        // drawings, timer popup or ad.
        itemImprovement.StartAssembling(0, 1);
        if (showHidePanel)
            ShowHidePanel(craftPanel);
        var kind = main.GetResourceType(itemImprovement);
        if (itemImprovement.IsIStorageItem())
            main.GetStorageWithThisResource(kind)?.ReceiveResource(kind, 1, true);
        clickablesContainersHandler.OnResourceCountChanged(kind, 1);
    }

    /// <summary>Leaves an item's craft to the collectors.</summary>
    public void CraftItem1(ItemImprovement itemImprovement, Transform target, List<NeedResource>? needResourcesList)
    {
        var task = new CollectResourceTask
        {
            SOData = itemImprovement.GetSOData(),
            itemImprovement = itemImprovement,
            target = target,
            collectorActionType = UnitActionType.collect,
        };
        resourceManager.AddNewResourceTask(task, needResourcesList);
    }
}
