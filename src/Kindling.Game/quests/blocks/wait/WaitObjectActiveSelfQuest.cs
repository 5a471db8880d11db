/*
 * Waits until an object's active state equals isActiveSelf, comparing them at each poll; an object
 * already in that state completes the step at once.
 */
namespace Kindling.Game;

public sealed class WaitObjectActiveSelfQuest()
    : QuestBlock<WaitObjectActiveSelfQuest.WaitObjectActiveSelfDataQuest>(
        "Wait Object ActiveSelf Quest",
        "Waits until an object is switched on, or off."
    )
{
    protected override bool IsMet(WaitObjectActiveSelfDataQuest step) => step.obj.IsActive == step.isActiveSelf;

    public sealed class WaitObjectActiveSelfDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public SceneObject obj = null!;

        public bool isActiveSelf;
    }
}
