/*
 * Shows one of three states: the time left, a button that plays an ad, or a button that gives the
 * currency at once. Init picks the shop handler's timer for the panel's currency and must run
 * before the panel can show a state. Both buttons end in OnClickTakeBtn, which grants the amount
 * and restarts that timer. The timer's end and any shop purchase redraw the state.
 */
namespace Kindling.Game;

/// <summary>Free coins or diamonds on a cooldown: for a rewarded ad, or for nothing in ad-free play.</summary>
public sealed class TakeFreeShopPanel : MainRefs
{
    private const int CoolingDown = 0;
    private const int Ready = 1;

    public ResourceType type;
    public int count;

    [Required]
    public Label countText = null!;

    [Required]
    public Label timerText = null!;

    [Required]
    public SceneObject timerGO = null!;

    [Required]
    public SceneObject takeForAdGO = null!;

    [Required]
    public SceneObject takeGO = null!;

    /// <summary>
    /// Receives 0 while cooling down and 1 when ready. It is empty until Init, so enabling the
    /// panel earlier changes nothing.
    /// </summary>
    public Action<int>? switchButtons;

    private Timer? cooldown;
    private TimerReadout remaining = null!;

    /// <summary>
    /// A type other than coins or diamonds has no timer and so is never ready, which is why the
    /// takers below need only tell those two apart.
    /// </summary>
    private bool IsReady => cooldown is { isTimerDone: true };

    protected override void OnEnable() => ShowState();

    protected override void OnFrame()
    {
        if (cooldown != null)
            remaining.Show(cooldown);
    }

    public void Init()
    {
        SetRefs();
        cooldown = type switch
        {
            ResourceType.coin => shopHandler.freeCoinsTimer,
            ResourceType.diamonds => shopHandler.freeDiamondsTimer,
            _ => null,
        };
        remaining = new(timerText);
        cooldown?.OnTimerReached += OnTimerReached;
        // The purchase may have been ad-free play, which swaps the ad button for the plain one.
        shopHandler.OnProductPurchased += _ => ShowState();
        switchButtons += ShowButtons;
        ShowState();
        takeForAdGO.Require<Button>().Clicked += OnClickTakeForAdsBtn;
        takeGO.Require<Button>().Clicked += OnClickTakeBtn;
        countText.Text = $"{count}";
    }

    public void OnClickTakeForAdsBtn()
    {
        if (!IsReady)
            return;
        adlumeHandler.OnRewardReceived += OnClickTakeBtn;
        adlumeHandler.ShowRewardedAd(
            type == ResourceType.diamonds ? AdsPlacementType.free_diamonds : AdsPlacementType.free_coins
        );
    }

    public void OnClickTakeBtn()
    {
        // Checked again because this is also the reward listener, and the ad began some time after
        // the first check.
        if (!IsReady)
            return;
        Inventory.Receive(type, count);
        if (type == ResourceType.diamonds)
            shopHandler.StartFreeDiamondsTimer();
        else
            shopHandler.StartFreeCoinsTimer();
        soundMusic.PlaySound(type == ResourceType.diamonds ? SoundType.getDiamonds : SoundType.getCoins);
        // Drawn after the timer is restarted, so that the panel turns to the countdown.
        ShowState();
    }

    public void OnTimerReached() => ShowState();

    private void ShowState() => switchButtons?.Invoke(IsReady ? Ready : CoolingDown);

    private void ShowButtons(int state)
    {
        var isAdFree = savingManager.IsAllAdsDisabled();
        takeForAdGO.SetActive(state == Ready && !isAdFree);
        takeGO.SetActive(state == Ready && isAdFree);
        timerGO.SetActive(state == CoolingDown);
    }
}
