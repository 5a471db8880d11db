/*
 * Shows a popup with a sprite and a text after the base's delay, moved by the step's offset.
 */
namespace Kindling.Game;

public sealed class ShowPopupQuest()
    : PopupQuestBlock<ShowPopupQuest.ShowPopupDataQuest>("Show Popup Quest", "Shows a popup with a picture and a text.")
{
    protected override void Show(ShowPopupDataQuest step) => ShowOffsetPopup(step, step.sprite, step.text);

    public sealed class ShowPopupDataQuest : PopupDataQuest
    {
        public Sprite? sprite;
    }
}
