/*
 * Waits until every listed amount is held, checking the stores at each poll and not the latch.
 */
namespace Kindling.Game;

public sealed class WaitResourcesCollectedQuest()
    : QuestBlock<WaitResourcesCollectedQuest.WaitResourcesCollectedDataQuest>(
        "Wait Resources Collected Quest",
        "Waits until resources are held."
    )
{
    /// <summary>
    /// The panel gets its own list, so adding or removing there leaves the goal's list alone.
    /// </summary>
    protected override void Start(WaitResourcesCollectedDataQuest step) =>
        ListPanel(step, step.sprite, "", step.resourcesList.ToList());

    /// <summary>
    /// An empty list is met at the first poll.
    /// </summary>
    protected override bool IsMet(WaitResourcesCollectedDataQuest step) => AreHeld(step.resourcesList);

    protected override bool ShowsPanel(WaitResourcesCollectedDataQuest step) => step.isShowPanel;

    public sealed class WaitResourcesCollectedDataQuest : AbstractQuestBlockPart
    {
        public List<CollectablesItemCount> resourcesList = [];
        public Sprite? sprite;
        public bool isShowPanel;
    }
}
