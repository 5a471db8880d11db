/*
 * Hands the step to a piece of scenery and plays it, finishing at once only if finishAfterInvoke
 * is set.
 */
namespace Kindling.Game;

public sealed class PlayAnimationQuest()
    : QuestBlock<PlayAnimationQuest.PlayAnimationDataQuest>("Play Animation Quest", "Plays a piece of scenery.")
{
    protected override void Start(PlayAnimationDataQuest step)
    {
        // Comes before PlayAnimation, so the scenery has its step when it begins.
        step.script.Init(this, step, null);
        step.script.PlayAnimation();
        if (step.finishAfterInvoke)
            step.isGoalReached = true;
    }

    public sealed class PlayAnimationDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public AbstractQuestAnimation script = null!;

        public bool finishAfterInvoke;
    }
}
