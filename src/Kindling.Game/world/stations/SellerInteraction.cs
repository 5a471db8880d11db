/*
 * Opens the seller panel on this stall's goods with a sound, and lets an inspection find offers
 * that have no readable price.
 */
namespace Kindling.Game;

/// <summary>The seller's stall.</summary>
public sealed class SellerInteraction : AbstractInteractObject, IChecked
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

    public void Check(Inspection inspection)
    {
        // Without SOData the loop has nothing to go through, so this check then reports no fault.
        foreach (var offer in SOData?.itemsList.Where(offer => SellerCardPanel.PriceOf(offer) == null) ?? [])
            inspection.Fault($"the offer of {offer.produceResourceType} needs a price, as in \"5 log costs 40\"");
    }
}
