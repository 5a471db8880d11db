/*
 * Shows the progress of a running exchange over its station. Two timers advance in the physics
 * step: timerMain covers the whole run and destroys the popup at its end, while timer repeats for
 * each unit and counts it off. Refresh places the popup and copies both timers to the fills. The
 * popup keeps its own count beside the station's, and also goes when the station has run out.
 */
namespace Kindling.Game;

/// <summary>Hangs over a running exchange, showing the whole run and the unit in hand.</summary>
public sealed class ExchangeTimerPopup : WorldPopup
{
    /// <summary>The offer to finish for an ad.</summary>
    [Required]
    public SceneObject btnContainer = null!;

    private readonly Timer timerMain = Timer.OneShot();
    private readonly Timer timer = Timer.Looping();
    private AbstractContainer target = null!;
    private ExchangeParameters exchangeParameters = null!;
    private ModelView? targetRenderer;
    private Image fillerMain = null!;
    private Image filler = null!;
    private TimerReadout timeText = null!;
    private float maxCount;
    private float remainCount;

    private ExchangeInteraction Station => target.Require<ExchangeInteraction>();

    public void Init(AbstractContainer container, ExchangeParameters exchangeParameters, float count)
    {
        target = container;
        this.exchangeParameters = exchangeParameters;
        // The model is searched for from the container's parent down, and may be missing.
        targetRenderer = container.Owner.Parent!.InChildren<ModelView>();
        maxCount = remainCount = count;

        Widget<Image>("ResultResourceIcon").Sprite = sharedObjects.GetResourceSprite(exchangeParameters.toType);
        Widget<Label>("ResourceName").Text = ui.GetLocalizedString($"{exchangeParameters.toType}");
        fillerMain = Widget<Image>("FillerMain");
        filler = Widget<Image>("Filler");
        timeText = new(Widget<Label>("TimeTextMain"));
        btnContainer.SetActive(!savingManager.IsAllAdsDisabled());

        timerMain.OnTimerReached += Owner.Destroy;
        // With 5 seconds a unit and a count of 4, the main timer runs for 20 seconds while the
        // other one fires every 5.
        timerMain.StartTimer(exchangeParameters.exchangeTime * count, 1);
        timer.OnTimerReached += OnUnitMade;
        timer.StartTimer(exchangeParameters.exchangeTime, 1);
        // The count and the fills are drawn at once, so that the popup does not start with the
        // template's contents.
        ShowCount();
        Refresh();
    }

    protected override void OnPhysicsStep()
    {
        timerMain.TimerUpdate();
        timer.TimerUpdate();
        if (Station.HasRunOut)
            Owner.Destroy();
    }

    protected override void Refresh()
    {
        HangOver(target.Transform, height: 50);
        fillerMain.Fill = timerMain.GetTimeNormalized();
        timeText.Show(timerMain);
        filler.Fill = timer.GetTimeNormalized();
    }

    public void OnClickFinishNowBtn()
    {
        adlumeHandler.OnRewardReceived += FinishNow;
        adlumeHandler.ShowRewardedAd(
            AdsPlacementType.finish_resources,
            [("resource_name", exchangeParameters.toType), ("resource_amount", remainCount)]
        );
    }

    private void FinishNow()
    {
        // The station always makes at least one, so a run that has ended meanwhile must be left alone.
        if (!timerMain.isTimerActive)
            return;
        // Restarting at zero length leaves the main timer nothing to wait for. The station is
        // given only the units not yet counted off: after 1 of 4 it gets 3.
        timerMain.StartTimer(0, 1);
        Station.FinishNow(remainCount, exchangeParameters);
    }

    private void OnUnitMade()
    {
        remainCount--;
        ShowCount();
        // Units made out of view, or without a model found, are counted silently.
        if (targetRenderer is { IsOnScreen: true })
            soundMusic.PlaySound(SoundType.exchangeItemFinished);
    }

    /// <summary>
    /// Shows the units made, not those left: a run of 4 starts at 0/4 and reads 1/4 after the
    /// first.
    /// </summary>
    private void ShowCount() => Widget<Label>("CountText").Text = $"{maxCount - remainCount}/{maxCount}";
}
