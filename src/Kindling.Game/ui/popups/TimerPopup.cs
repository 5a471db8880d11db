namespace Kindling.Game;

/// <summary>Shows how far some work has got, and for long work offers to finish it for an ad.</summary>
public abstract class TimerPopup : WorldPopup
{
    private const float LongWorkSeconds = 20;

    private Timer timer = null!;
    private Transform target = null!;
    private Image filler = null!;
    private TimerReadout timeText = null!;

    protected void Follow(Timer work, Transform place, float fullSeconds)
    {
        (timer, target) = (work, place);
        filler = Widget<Image>("Filler");
        timeText = new(Widget<Label>("TimeText"));
        var isOffered = fullSeconds > LongWorkSeconds && !savingManager.IsAllAdsDisabled();
        Widget<Transform>("FinishNowBtnAds").Owner.SetActive(isOffered);
        Refresh();
    }

    protected override void Refresh()
    {
        HangOver(target, height: 50);
        filler.Fill = timer.GetTimeNormalized();
        timeText.Show(timer);
    }

    /// <summary>Ends the work on the next physics step. Work that ended by itself meanwhile is not done twice.</summary>
    protected void FinishNow()
    {
        if (timer.isTimerActive)
            timer.StartTimer(0, 1);
    }
}
