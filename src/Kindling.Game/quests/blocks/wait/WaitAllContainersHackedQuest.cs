/*
 * Waits until all the listed containers are opened, which each poll asks of the containers
 * themselves and not of the latch. The panel is optional and does not affect the goal.
 */
namespace Kindling.Game;

public sealed class WaitAllContainersHackedQuest()
    : QuestBlock<WaitAllContainersHackedQuest.WaitAllContainersHackedDataQuest>(
        "Wait All Containers Hacked Quest",
        "Waits until several containers are opened."
    )
{
    protected override void Start(WaitAllContainersHackedDataQuest step)
    {
        if (step.isShowPanel)
            ListPanel(step, step.sprite, step.containersList);
    }

    /// <summary>
    /// With an empty list the goal is met at the first poll.
    /// </summary>
    protected override bool IsMet(WaitAllContainersHackedDataQuest step) => AreOpened(step.containersList);

    protected override bool ShowsPanel(WaitAllContainersHackedDataQuest step) => step.isShowPanel;

    public sealed class WaitAllContainersHackedDataQuest : AbstractQuestBlockPart
    {
        public List<AbstractContainer> containersList = [];
        public Sprite? sprite;
        public bool isShowPanel;
    }
}
