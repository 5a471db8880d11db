/*
 * Decides once, at the start, whether the chain goes on. The step itself completes in both cases:
 * with isActiveSelf true and the object off, it finishes but launches no follow-ups.
 */
namespace Kindling.Game;

public sealed class StopIfObjectConditionQuest()
    : QuestBlock<StopIfObjectConditionQuest.StopIfObjectConditionDataQuest>(
        "Stop If Object Condition Quest",
        "Ends the chain unless an object is switched as expected."
    )
{
    protected override void Start(StopIfObjectConditionDataQuest step)
    {
        if (step.obj.IsActive != step.isActiveSelf)
            step.canLaunchTags = false;
        step.isGoalReached = true;
    }

    public sealed class StopIfObjectConditionDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public SceneObject obj = null!;

        public bool isActiveSelf;
    }
}
