/*
 * Opens the panel with one card for each offer that has a card template, and empties it again on
 * closing.
 */
namespace Kindling.Game;

/// <summary>The seller's wares, a card for each offer.</summary>
public sealed class SellerPanel : MainRefs
{
    [Required]
    public Transform container = null!;

    public void Init(SceneObject sender, ResourceProducerSO SOData)
    {
        // Cards are added without clearing the container, so filling an open panel again would
        // double them.
        if (Owner.IsActive)
            return;
        Owner.SetActive(true);
        SetRefs();
        foreach (var offer in SOData.itemsList)
        {
            var template = sharedObjects.GetSellerCardPrefab(main.CardKindOf(offer.produceResourceType));
            template?.Spawn(container).Require<SellerCardPanel>().Init(offer);
        }
    }

    public void OnClickCloseBtn()
    {
        ui.ClearContainer(container);
        ui.ShowHidePanel(Owner);
    }
}
