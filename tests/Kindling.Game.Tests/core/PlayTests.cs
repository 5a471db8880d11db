/*
 * Plays one gathering from start to end: with a backpack, the player walks to a pile, waits until
 * it is opened, and then carries its three branches.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class SourceTests
{
    [Fact]
    public void Branches_are_gathered_into_the_backpack()
    {
        using var game = TestLevel.With(
            "- { name: Pile, template: containers/branches, at: [3, 2], with: { id: pile } }"
        );
        game.GiveBackpack();
        game.WalkTo("Pile", within: 1.2f);
        game.SecondsUntil(game.Container("Pile").IsHacked, limit: 3);
        game.GatherLoot();
        Assert.Equal(3, game.Carried(branch));
    }
}
