/*
 * Tests a condition once, when the step starts. If it holds, the latch is set and the step
 * completes; if not, the step named by tagConditionsFail is started and the latch stays down.
 * IsMet is not overridden, so gathering the resources later does not finish the step by itself.
 */
namespace Kindling.Game;

/// <summary>A failed condition stays in progress, so every later load tries it again.</summary>
public sealed class ConditionBlockQuest()
    : QuestBlock<ConditionBlockQuest.ConditionBlockDataQuest>(
        "Condition Block Quest",
        "Goes on if resources are held or containers opened, and otherwise starts another step."
    )
{
    protected override void Start(ConditionBlockDataQuest step)
    {
        // Empty lists pass both tests, and a value outside the enum passes too.
        step.isGoalReached = step.conditionType switch
        {
            ConditionBlockDataQuest.ConditionType.isResourceTypeCollected => AreHeld(step.resourcesList),
            ConditionBlockDataQuest.ConditionType.isContainersHacked => AreOpened(step.containersList),
            _ => true,
        };
        if (!step.isGoalReached)
            questsManager.StartQuest(step.tagConditionsFail, questSystemID);
    }

    public sealed class ConditionBlockDataQuest : AbstractQuestBlockPart
    {
        public enum ConditionType
        {
            isResourceTypeCollected = 0,
            isContainersHacked = 1,
        }

        public List<CollectablesItemCount> resourcesList = [];
        public string tagConditionsFail = "";
        public List<AbstractContainer> containersList = [];
        public ConditionType conditionType;

        public override List<string> GetSetDataTags(List<string>? tags = null)
        {
            // Null only reads. An empty list sets the tag to "", and of several tags the first is
            // kept.
            if (tags != null)
                tagConditionsFail = tags.FirstOrDefault("");
            return [tagConditionsFail];
        }
    }
}
