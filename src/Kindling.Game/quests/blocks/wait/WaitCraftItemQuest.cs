/*
 * Lists the price of an item and waits until its level is high enough. The price is that of the
 * item's level when the step starts.
 */
namespace Kindling.Game;

public sealed class WaitCraftItemQuest()
    : QuestBlock<WaitCraftItemQuest.WaitCraftItemDataQuest>(
        "Wait CraftItem Quest",
        "Waits until an item is built to a level."
    )
{
    protected override void Start(WaitCraftItemDataQuest step) =>
        ListPanel(step, step.sprite, "", PriceOf(step.craftItem));

    /// <summary>
    /// A higher level counts too: with 2 asked for, an item at 3 passes.
    /// </summary>
    protected override bool IsMet(WaitCraftItemDataQuest step) => step.craftItem.level >= step.level;

    protected override bool ShowsPanel(WaitCraftItemDataQuest step) => true;

    public sealed class WaitCraftItemDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public ItemImprovement craftItem = null!;

        public int level;
        public Sprite? sprite;
    }
}
