namespace Kindling.Game;

/// <summary>A safe, which opens for diamonds or an ad and grants its cards.</summary>
public sealed class SafeInteraction : AbstractInteractObject
{
    [Required]
    public ResourceProducerSO SOData = null!;
    public float diamondsPrice;
    public bool isShowOpenForDiamondsBtn;
    public bool isShowOpenForAdsBtn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(AbstractContainer.RestoreSeconds, SparkleUntilOpened);
    }

    /// <summary>A safe that is being opened has been paid for.</summary>
    public override bool IsInteractable() => IsContainerUntouched;

    public override void Interact(AbstractUnit unit) =>
        ui.safePanel.Init(Owner, SOData, [diamondsPrice, isShowOpenForDiamondsBtn, isShowOpenForAdsBtn]);

    private void SparkleUntilOpened()
    {
        if (Container.IsHacked())
            StopSparkling();
        else
            Container.OnContainerOpenedAction.AddListener(StopSparkling, unsubscribeAfterInvoke: false);
    }

    private void StopSparkling() => Owner.Parent?.InChildren<Particles>()?.Owner.SetActive(false);
}
