/*
 * Puts a note into the quest list when the step starts, with an empty price. Nothing here sets the
 * latch, so the step stays until something else finishes it.
 */
namespace Kindling.Game;

public sealed class ShowMiniPanelDescriptionQuest()
    : QuestBlock<ShowMiniPanelDescriptionQuest.ShowMiniPanelDescriptionDataQuest>(
        "Show Mini Panel Description Quest",
        "Shows a note in the quest list."
    )
{
    protected override void Start(ShowMiniPanelDescriptionDataQuest step) =>
        ListPanel(step, step.sprite, step.message, new List<CollectablesItemCount>());

    protected override bool ShowsPanel(ShowMiniPanelDescriptionDataQuest step) => true;

    public sealed class ShowMiniPanelDescriptionDataQuest : AbstractQuestBlockPart
    {
        public string message = "";
        public Sprite? sprite;

        public override void Check(Inspection inspection)
        {
            base.Check(inspection);
            // A missing prefab counts as an ordinary panel, whose whole message is a term. For a
            // key code panel the message must split into exactly two parts, and only the first is
            // translated.
            if (questPanelPrefab?.Root.Get<QuestKeyCodePanel>() == null)
                CheckTranslation(inspection, message);
            else if (message.Split(QuestKeyCodePanel.CodeSeparator) is [var text, _])
                CheckTranslation(inspection, text);
            else
                inspection.Fault($"expected a term and a code, as in \"find.code_4719\", found \"{message}\"");
        }
    }
}
