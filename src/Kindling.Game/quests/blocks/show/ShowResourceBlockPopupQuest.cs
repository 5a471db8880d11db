/*
 * Shows a popup with a sprite, a text and a price after the base's delay. The price is worked out
 * when the popup appears, not when the step starts.
 */
namespace Kindling.Game;

public sealed class ShowResourceBlockPopupQuest()
    : PopupQuestBlock<ShowResourceBlockPopupQuest.ShowResourceBlockPopupDataQuest>(
        "Show Resource Block Popup Quest",
        "Shows a popup with the price of a container or an item."
    )
{
    protected override void Show(ShowResourceBlockPopupDataQuest step)
    {
        // The item wins if both are set; with neither, the price is empty.
        var price =
            step.craftItem.Exists() ? PriceOf(step.craftItem)
            : step.container.Exists() ? PriceOf(step.container)
            : [];
        ShowOffsetPopup(step, step.sprite, step.text, price);
    }

    public sealed class ShowResourceBlockPopupDataQuest : PopupDataQuest
    {
        public Sprite? sprite;
        public AbstractContainer? container;
        public ItemImprovement? craftItem;
    }
}
