/*
 * Starts the opening of a container and shows its unlock timer until that timer destroys the
 * popup. Init does the setup and hands the timer to Follow in the base class; a rewarded ad can
 * end it early through FinishNow.
 */
namespace Kindling.Game;

/// <summary>Sets the work on a building site going, and hangs over it until it is done.</summary>
public sealed class BuildTimerPopup : TimerPopup
{
    private AbstractContainer container = null!;

    public void Init(AbstractContainer container)
    {
        this.container = container;
        var site = container.GetSOData()!;
        Widget<Label>("Name").Text = ui.GetLocalizedNameDescription(site).name;
        // Subscribed before the opening starts, so that even work that ends at once closes the
        // popup.
        container.GetUnlockTimer().OnTimerReached += Owner.Destroy;
        container.StartOpenContainer(null);
        Follow(container.GetUnlockTimer(), container.Transform, site.Number(DataTags.OpenTime) ?? 0);
    }

    public void OnClickFinishBuildNowBtn()
    {
        adlumeHandler.OnRewardReceived += () =>
        {
            FinishNow();
            appVAnalytics.SendFinishBuildCraftNow(container, null);
        };
        adlumeHandler.ShowRewardedAd(
            AdsPlacementType.finish_building,
            [("building_name", container.Owner.Parent!.Name)]
        );
    }
}
