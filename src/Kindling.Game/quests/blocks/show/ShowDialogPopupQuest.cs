/*
 * Shows a speech bubble for a target once the base's delay is over.
 */
namespace Kindling.Game;

public sealed class ShowDialogPopupQuest()
    : PopupQuestBlock<ShowDialogPopupQuest.ShowDialogPopupDataQuest>(
        "Show Dialog Popup Quest",
        "Shows a speech bubble over a character."
    )
{
    /// <summary>
    /// The payload order is target, offset, text, text1, text2. The offset is handed to the panel
    /// here, whereas ShowOffsetPopup moves the popup itself.
    /// </summary>
    protected override void Show(ShowDialogPopupDataQuest step) =>
        ShowPanel(step, step.popupPrefab, ui.popupFolder, [step.target, OffsetInPixels(step), .. step.GetTexts()]);

    public sealed class ShowDialogPopupDataQuest : PopupDataQuest
    {
        [Required]
        public Transform target = null!;

        public string text1 = "";
        public string text2 = "";

        public override string[] GetTexts() => [text, text1, text2];
    }
}
