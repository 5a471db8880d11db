/*
 * Spawns a background after the base's delay, and shortly afterwards a copy of the button with the
 * popup attached to it. A click on the copy sets the latch and so completes the step.
 */
namespace Kindling.Game;

public sealed class ShowPopupForClickBtnQuest()
    : PopupQuestBlock<ShowPopupForClickBtnQuest.ShowPopupForClickBtnDataQuest>(
        "Show Popup For Click Btn",
        "Dims the screen around one button until it is clicked."
    )
{
    private const float HighlightDelay = 0.1f;

    protected override void Show(ShowPopupForClickBtnDataQuest step)
    {
        var background = step.spawnedGO = step.bgPrefab.Spawn(ui.Transform);
        // The first delay is over, so PendingDelay is free to hold this one.
        Delay(step, HighlightDelay, () => Highlight(step, background));
    }

    // The background covers the real button, so a working copy of it stands on top.
    private static void Highlight(ShowPopupForClickBtnDataQuest step, SceneObject background)
    {
        var copy = step.button.Owner.Copy(background.Transform);
        // The copy has a new parent, so it is moved to where the real button stands.
        copy.Transform.Position = step.button.Transform.Position;
        // A local offset, so it is not scaled to pixels.
        step.popupPrefab.Spawn(copy.Transform).Transform.LocalPosition += step.posCorrection;
        copy.Require<MyButton>().AddListener(() => step.isGoalReached = true, unsubscribeAfterInvoke: true);
    }

    public sealed class ShowPopupForClickBtnDataQuest : PopupDataQuest
    {
        [Required]
        public Template bgPrefab = null!;

        [Required]
        public MyButton button = null!;
    }
}
