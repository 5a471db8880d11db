/*
 * Waits until one container is opened, asking it at each poll, so one opened before the step began
 * completes it at once.
 */
namespace Kindling.Game;

public sealed class WaitContainerHackedQuest()
    : QuestBlock<WaitContainerHackedQuest.WaitContainerHackedDataQuest>(
        "Wait Container Hacked Quest",
        "Waits until a container is opened."
    )
{
    protected override void Start(WaitContainerHackedDataQuest step)
    {
        // The price is read once, at the start, and is empty for a container without data.
        if (step.isShowPanel)
            ListPanel(step, step.sprite, "", PriceOf(step.container));
    }

    protected override bool IsMet(WaitContainerHackedDataQuest step) => step.container.IsHacked();

    protected override bool ShowsPanel(WaitContainerHackedDataQuest step) => step.isShowPanel;

    public sealed class WaitContainerHackedDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public AbstractContainer container = null!;

        public bool isShowPanel;
        public Sprite? sprite;
    }
}
