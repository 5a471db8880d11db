/*
 * Completes a step by setting its latch after its delay in seconds, for the next poll to find.
 */
namespace Kindling.Game;

public sealed class DelayTimeQuest()
    : QuestBlock<DelayTimeQuest.DelayTimeDataQuest>("Delay Time Quest", "Waits a number of seconds.")
{
    protected override void Start(DelayTimeDataQuest step) => Delay(step, step.delay, () => step.isGoalReached = true);

    public sealed class DelayTimeDataQuest : AbstractQuestBlockPart
    {
        public float delay;
    }
}
