/*
 * Spawns a marker on a target and completes once the player is closer to it than distance. Each
 * poll measures afresh, so a moving target is followed.
 */
namespace Kindling.Game;

public sealed class WaitWaypointReachedQuest()
    : QuestBlock<WaitWaypointReachedQuest.WaitWaypointReachedDataQuest>(
        "Wait Waypoint Reached Quest",
        "Marks an object and waits until the player reaches it."
    )
{
    protected override void Start(WaitWaypointReachedDataQuest step)
    {
        if (step.targetObject.Exists())
            step.spawnedGO = step.navigationTargetPrefab.Spawn(step.targetObject);
    }

    /// <summary>
    /// A target that does not exist counts as reached, which keeps the chain from waiting on it
    /// forever.
    /// </summary>
    protected override bool IsMet(WaitWaypointReachedDataQuest step) =>
        !step.targetObject.Exists()
        || main.Player.Transform.Position.DistanceTo(step.targetObject.Position) < step.distance;

    public sealed class WaitWaypointReachedDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public Transform? targetObject;

        [Required]
        public Template navigationTargetPrefab = null!;

        public float distance = 1;
    }
}
