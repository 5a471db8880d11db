/*
 * Compares the distance between tr1 and tr2 with a limit at each poll. At exactly the limit
 * neither direction is met.
 */
namespace Kindling.Game;

public sealed class WaitDistanceReachedQuest()
    : QuestBlock<WaitDistanceReachedQuest.WaitDistanceReachedDataQuest>(
        "Wait Distance Reached Quest",
        "Waits until two objects are near each other, or far apart."
    )
{
    /// <summary>
    /// The numbers matter: Direction casts them to int, and IsMetBy matches 0 and 1.
    /// </summary>
    public enum DistanceDirectionType
    {
        lower = 0,
        higher = 1,
    }

    protected override bool IsMet(WaitDistanceReachedDataQuest step) => step.IsMetBy(step.tr2);

    public sealed class WaitDistanceReachedDataQuest : DistanceDataQuest
    {
        [Required]
        public Transform tr2 = null!;

        public DistanceDirectionType directionType;

        protected override int Direction => (int)directionType;
    }
}
