/*
 * Places the old man by how far the story has got, and walks him with a routine that can report
 * his arrival. FollowStory runs on the first frame and again whenever StartDedDialog poses him, so
 * it reads the quest states afresh each time; FinishDedDialog then sends him to finalTarget.
 */
namespace Kindling.Game;

/// <summary>The old man of the sawmill: unseen at first, then walking up, then caught in his cage, then free.</summary>
public sealed class Ded : StoryCharacter
{
    private const string QuestSystem = "1";
    private const string Appeared = "quest_5970";
    private const string Greeted = "quest_7138";
    private const string Freed = "quest_4725";
    private const float WalkAwaySeconds = 8;

    [Required]
    public Transform dedCageTarget = null!;

    /// <summary>Where he walks when a dialog ends.</summary>
    [Required]
    public Transform finalTarget = null!;

    public void StartDedDialog() => TakeDialogPose();

    public void FinishDedDialog()
    {
        StartRoutine(MoveToTarget(finalTarget));
        // The delay counts from the start of the walk, whether or not he has arrived by then.
        After(WalkAwaySeconds, () => isEnable = true);
    }

    protected override void FollowStory()
    {
        // The first unfinished step decides, so the tests must keep the story's order. With all
        // three completed, nothing is changed.
        if (!IsCompleted(Appeared))
        {
            Owner.SetActive(false);
            isEnable = false;
        }
        else if (!IsCompleted(Greeted))
        {
            StartRoutine(MoveToTarget(main.Player.Transform, () => questsManager.StartQuest(Greeted, QuestSystem)));
        }
        else if (!IsCompleted(Freed))
        {
            isEnable = false;
            agent.Warp(dedCageTarget.Position);
            StartRoutine(MoveToTarget(main.Player.Transform));
        }
    }

    private bool IsCompleted(string tag) => questsManager.GetQuestState(tag, QuestSystem).isCompleted;

    private IEnumerable<Wait> MoveToTarget(Transform target, Action? OnReachedDestination = null)
    {
        yield return agent.SetOffFor(target);
        yield return Wait.Until(() => agent.HasArrived);
        OnReachedDestination?.Invoke();
    }
}
