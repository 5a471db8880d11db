/*
 * Finishes each listed step of the same quest system in list order, then latches its own goal.
 */
namespace Kindling.Game;

public sealed class FinishQuest() : QuestBlock<FinishQuest.FinishDataQuest>("Finish Quest", "Finishes other steps.")
{
    protected override void Start(FinishDataQuest step)
    {
        foreach (var tag in step.questsToFinishList)
            questsManager.FinishQuest(tag, questSystemID);
        step.isGoalReached = true;
    }

    public sealed class FinishDataQuest : AbstractQuestBlockPart
    {
        public List<string> questsToFinishList = [];

        /// <summary>
        /// A given list is stored without copying, and null keeps the present one.
        /// </summary>
        public override List<string> GetSetDataTags(List<string>? tags = null) =>
            questsToFinishList = tags ?? questsToFinishList;
    }
}
