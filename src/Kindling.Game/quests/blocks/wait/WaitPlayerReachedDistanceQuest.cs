/*
 * Compares the player's distance from tr1 with a limit at each poll, reading the player's current
 * place each time.
 */
namespace Kindling.Game;

public sealed class WaitPlayerReachedDistanceQuest()
    : QuestBlock<WaitPlayerReachedDistanceQuest.WaitPlayerReachedDistanceDataQuest>(
        "Wait Player Reached Distance Quest",
        "Waits until the player is near an object, or far from it."
    )
{
    /// <summary>
    /// Must keep 0 for nearer and 1 for farther, the numbers that IsMetBy tests.
    /// </summary>
    public enum DistanceDirectionType
    {
        lower = 0,
        higher = 1,
    }

    protected override bool IsMet(WaitPlayerReachedDistanceDataQuest step) => step.IsMetBy(main.Player.Transform);

    public sealed class WaitPlayerReachedDistanceDataQuest : DistanceDataQuest
    {
        public DistanceDirectionType directionType;

        protected override int Direction => (int)directionType;
    }
}
