/*
 * Starts a rewarded ad for each offer and applies its effect from a listener left with the ad
 * handler. The speed boost lives as long as its timer: SetSpeedMultiplier starts the timer and the
 * faster pace, and the timer's end calls StopSpeedMultiplier, which returns the pace to 1. Between
 * boosts, each physics step brings the button and the pace in line with ad-free play, so a
 * purchase takes effect without being announced here.
 */
namespace Kindling.Game;

/// <summary>The two offers on the game screen that a rewarded ad pays for: the speed booster and the producer refill.</summary>
public sealed class AdsHandler : MainRefs
{
    private const float BoostedSpeed = 1.8f;
    private const float AdFreeSpeed = 1.2f;

    public static AdsHandler shared = null!;

    public float speedMultiplierTime;

    [Required]
    public Button speedMultiplierBtn = null!;

    [Required]
    public SceneObject speedMultiplierGO = null!;

    [Required]
    public Label speedMultiplierTimerText = null!;

    public readonly Timer speedMultiplierTimer = Timer.Reusable();

    private TimerReadout remaining = null!;

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        remaining = new(speedMultiplierTimerText);
        speedMultiplierGO.SetActive(false);
        speedMultiplierTimer.OnTimerReached += StopSpeedMultiplier;
    }

    protected override void OnPhysicsStep()
    {
        speedMultiplierTimer.TimerUpdate();
        remaining.Show(speedMultiplierTimer);
        // A running boost keeps the pace and the buttons that SetBoosted chose; the ad-free pace
        // of 1.2 must not overwrite 1.8 before the time is up.
        if (speedMultiplierTimer.isTimerActive)
            return;
        var isAdFree = savingManager.IsAllAdsDisabled();
        speedMultiplierBtn.Owner.SetActive(!isAdFree);
        speedMultiplierGO.SetActive(!isAdFree);
        if (isAdFree)
            main.speedMultiplayer = AdFreeSpeed;
    }

    public void OnClickSpeedBtn()
    {
        // Assigned rather than added, so that pressing twice before an ad settles still starts one
        // boost.
        adlumeHandler.OnRewardReceived = SetSpeedMultiplier;
        adlumeHandler.ShowRewardedAd(AdsPlacementType.speed);
    }

    public void RecoverAllResourceProducers()
    {
        adlumeHandler.OnRewardReceived += () =>
        {
            clickablesContainersHandler.RecoverAllResourceProducers();
            ui.SetRecoverProgressBarProducer(null);
        };
        adlumeHandler.ShowRewardedAd(AdsPlacementType.restore_resources);
    }

    private void SetSpeedMultiplier()
    {
        speedMultiplierTimer.StartTimer(speedMultiplierTime, 1);
        SetBoosted(true);
        appVAnalytics.SendSpeedBooster();
    }

    private void StopSpeedMultiplier() => SetBoosted(false);

    /// <summary>Work that is under way changes its pace too.</summary>
    private void SetBoosted(bool isBoosted)
    {
        // Set before the loops below, since the unlock timers take their rate from it.
        main.speedMultiplayer = isBoosted ? BoostedSpeed : 1;
        speedMultiplierBtn.Owner.SetActive(!isBoosted);
        speedMultiplierGO.SetActive(isBoosted);
        foreach (var container in clickablesContainersHandler.clickablesContainersList)
        {
            // The count is whole, so 1.8 rounds to 2 and 1 stays 1: an unlock in progress runs at
            // double count during a boost. Timers that are not running are left alone.
            if (container.GetUnlockTimer() is { isTimerActive: true } opening)
                opening.count = Scalar.RoundToInt(main.speedMultiplayer);
        }
        foreach (var collector in main.resourceCollectorsList)
            collector.SetAnimationSpeed(collector.collectAnimationType);
    }
}
