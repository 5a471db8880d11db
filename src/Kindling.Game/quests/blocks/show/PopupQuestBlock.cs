namespace Kindling.Game;

/// <summary>The base of the step types that show a popup after a delay, until the step is finished.</summary>
public abstract class PopupQuestBlock<TPart>(string caption, string tooltip) : QuestBlock<TPart>(caption, tooltip)
    where TPart : PopupDataQuest, new()
{
    protected sealed override void Start(TPart step) => Delay(step, step.delay, () => Show(step));

    protected abstract void Show(TPart step);

    protected Vector3 OffsetInPixels(TPart step) => step.posCorrection * ui.CanvasScale;

    protected void ShowOffsetPopup(TPart step, params object?[] payload) =>
        ShowPanel(step, step.popupPrefab, ui.popupFolder, payload).Transform.Position += OffsetInPixels(step);
}
