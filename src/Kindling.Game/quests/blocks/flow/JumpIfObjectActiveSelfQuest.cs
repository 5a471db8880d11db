/*
 * Branches on whether an object is switched on at the moment the step starts. If it is, the
 * follow-ups are held back and tagToJump is started instead; if not, they launch as usual. The
 * step finishes at once either way.
 */
namespace Kindling.Game;

public sealed class JumpIfObjectActiveSelfQuest()
    : QuestBlock<JumpIfObjectActiveSelfQuest.JumpIfObjectActiveSelfDataQuest>(
        "Jump If Object ActiveSelf Quest",
        "Starts another step in place of its follow-ups if an object is switched on."
    )
{
    protected override void Start(JumpIfObjectActiveSelfDataQuest step)
    {
        if (step.obj.IsActive)
        {
            step.canLaunchTags = false;
            questsManager.StartQuest(step.tagToJump, questSystemID);
        }
        step.isGoalReached = true;
    }

    public sealed class JumpIfObjectActiveSelfDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public SceneObject obj = null!;

        [Required]
        public string tagToJump = "";

        public override List<string> GetSetDataTags(List<string>? tags = null)
        {
            // Null only reads; an empty list sets the tag to "".
            if (tags != null)
                tagToJump = tags.FirstOrDefault("");
            return [tagToJump];
        }
    }
}
