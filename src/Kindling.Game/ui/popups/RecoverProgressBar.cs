namespace Kindling.Game;

/// <summary>How long until the resource beside the player has grown back.</summary>
public sealed class RecoverProgressBar : WorldPopup
{
    private TimerReadout timeText = null!;
    private ProgressBarUI bar = null!;

    /// <summary>The bar shows exactly while it has one.</summary>
    public AbstractResourceProducer? ResourceProducer
    {
        get;
        set
        {
            field = value;
            Owner.SetActive(value != null);
        }
    }

    protected override void OnCreate()
    {
        timeText = new(Widget<Label>("TimeText"));
        bar = Require<ProgressBarUI>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void Refresh()
    {
        if (!ResourceProducer.Exists())
            return;
        HangOver(ResourceProducer.Transform, height: 90);
        timeText.Show(ResourceProducer.recoverTimer);
        bar.SetValue(ResourceProducer.recoverTimer.GetTimeNormalized());
    }
}
