/*
 * Spawns a marker on the target object and keeps it in spawnedGO. The goal is the plain latch,
 * which nothing here sets, so the marker's step waits for another to finish it.
 */
namespace Kindling.Game;

public sealed class ShowNavigationTargetQuest()
    : QuestBlock<ShowNavigationTargetQuest.ShowNavigationTargetDataQuest>(
        "Show Navigation Target",
        "Marks an object until another step finishes this one."
    )
{
    protected override void Start(ShowNavigationTargetDataQuest step) =>
        step.spawnedGO = step.navigationTargetPrefab.Spawn(step.targetObject);

    public sealed class ShowNavigationTargetDataQuest : AbstractQuestBlockPart
    {
        [Required]
        public Transform targetObject = null!;

        [Required]
        public Template navigationTargetPrefab = null!;
    }
}
