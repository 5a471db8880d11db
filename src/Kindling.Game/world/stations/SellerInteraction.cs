namespace Kindling.Game;

/// <summary>The seller's stall.</summary>
public sealed class SellerInteraction : AbstractInteractObject
{
    public const string Icon = "SellerImage";

    /// <summary>The goods on offer.</summary>
    [Required]
    public ResourceProducerSO SOData = null!;

    public override string? GetSpecialInteractionIcon() => Icon;

    public override void Interact(AbstractUnit unit)
    {
        ui.sellerPanel.Init(Owner, SOData);
        soundMusic.PlaySound(SoundType.showSellerPopup);
    }
}
