/*
 * Shows a craft's timer over its target, and removes itself when the item reports that assembling
 * is complete or DestroyPanel is called.
 */
namespace Kindling.Game;

/// <summary>Hangs over the station until the craft is done.</summary>
public sealed class CraftTimerPopup : TimerPopup
{
    private ItemImprovement craftItem = null!;

    public void Init(ItemImprovement craftItem, Transform target)
    {
        this.craftItem = craftItem;
        ui.ConfigureToolPanel(Transform, craftItem, sharedObjects.GetRareFeature(craftItem, 1));
        craftItem.OnAssemblingComplete += DestroyPanel;
        Follow(craftItem.craftTimer, target, main.GetCraftTime(craftItem.GetSOData(), craftItem));
    }

    public void OnClickFinishCraftNowBtn()
    {
        // The reward finishes the craft, and the analytics event follows it.
        adlumeHandler.OnRewardReceived += () =>
        {
            FinishNow();
            appVAnalytics.SendFinishBuildCraftNow(null, craftItem);
        };
        adlumeHandler.ShowRewardedAd(
            AdsPlacementType.finish_tool,
            [("tool_name", main.GetResourceType(craftItem)), ("tool_level", craftItem.level)]
        );
    }

    public void DestroyPanel()
    {
        // The item can outlive this popup, so the handler is taken off before the object goes;
        // otherwise a later craft would call into a destroyed popup.
        craftItem.OnAssemblingComplete -= DestroyPanel;
        Owner.Destroy();
    }
}
