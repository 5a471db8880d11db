/*
 * Waits until a producer's isEnable equals the step's own, comparing them at each poll, so false
 * waits for it to be disabled.
 */
namespace Kindling.Game;

public sealed class WaitResourceProducerEnableQuest()
    : QuestBlock<WaitResourceProducerEnableQuest.WaitResourceProducerEnableDataQuest>(
        "Wait Resource Producer Enable Quest",
        "Waits until a producer is enabled, or disabled."
    )
{
    protected override bool IsMet(WaitResourceProducerEnableDataQuest step) => step.producer.isEnable == step.isEnable;

    public sealed class WaitResourceProducerEnableDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public AbstractResourceProducer producer = null!;

        public bool isEnable;
    }
}
