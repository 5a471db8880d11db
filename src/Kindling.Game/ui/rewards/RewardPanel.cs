/*
 * Deals a loot list into cards under a container and returns each card paired with its loot line,
 * leaving it to the subclass when to call Grant.
 */
namespace Kindling.Game;

/// <summary>A panel that lays out a card for each line of a loot list, before turning rays.</summary>
public abstract class RewardPanel : MainRefs
{
    [Required]
    public Transform container = null!;

    [Required]
    public Transform glow = null!;

    protected override void OnFrame() => glow.TurnGlow();

    protected List<RewardCard> Deal(ResourceProducerSO loot)
    {
        var cards = new List<RewardCard>();
        foreach (var reward in loot.itemsList)
        {
            // A kind with no card prefab is skipped, so the result can be shorter than the loot
            // list, and that line cannot be granted through it.
            if (sharedObjects.GetSafeCardPrefab(main.CardKindOf(reward.produceResourceType)) is not { } template)
                continue;
            var card = template.Spawn(container).Require<AbstractSafeCardPanel>();
            card.Init(reward);
            cards.Add(new(card, reward));
        }
        return cards;
    }

    protected sealed record RewardCard(AbstractSafeCardPanel Card, ProduceResource Reward)
    {
        public void Grant() => Card.RecieveAchives(Reward);
    }
}
