namespace Kindling.Game;

public sealed class WaitPlayerReachedDistanceQuest()
    : QuestBlock<WaitPlayerReachedDistanceQuest.WaitPlayerReachedDistanceDataQuest>(
        "Wait Player Reached Distance Quest",
        "Waits until the player is near an object, or far from it."
    )
{
    protected override bool IsMet(WaitPlayerReachedDistanceDataQuest step) => step.IsMetBy(main.Player.Transform);

    public sealed class WaitPlayerReachedDistanceDataQuest : DistanceDataQuest;
}
