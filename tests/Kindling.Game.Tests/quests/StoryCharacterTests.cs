/*
 * Tests the characters and the cage trap, whose behaviour depends on how far quest system 1 has
 * come. The stories use the particular step ids that these objects react to, so the ids can't be
 * swapped for others. Some tests complete steps and restart the level to see where a character is
 * found, while others start and finish a dialog directly. The trap tests share InTheTrap, which
 * walks the player into the trigger.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class StoryCharacterTests
{
    [Fact]
    public void The_old_man_appears_walks_up_and_is_found_at_his_cage_after_a_load()
    {
        // Step 1000 has an empty then, so nothing in the list leads on to 7138. It is the old man
        // who starts it at the end of his walk, and 4725 follows from there.
        using var first = Tell(
            """
            - { id: 5970, mark: Cage }
            - { id: 1000, call: Old man.StartDedDialog, then: [] }
            - { id: 7138, wait: 0 }
            - { id: 4725, mark: Cage }
            """,
            """
            - { name: Cage, at: [-20, 0] }
            - { name: Old man, template: quests/old-man, at: [6, 0], with: { cage: Cage, home: Cage } }
            """,
            system: "1"
        );
        Assert.False(first.Object("Old man").IsActive);
        first.FinishStep(5970);
        first.RunSeconds(1);
        Assert.True(first.Find<Animator>("Old man").GetBool("walk"));
        first.SecondsUntil(() => first.Running.Contains(4725), limit: 6);
        // He set out from x 6 towards the player at the origin and stops a step or two short.
        Assert.InRange(first.Object("Old man").Transform.Position.X, 1, 2);

        using var game = first.Restart();
        // With the dialog behind him, the load puts him at his cage at x -20 instead of his
        // written place at x 6.
        Assert.InRange(game.Object("Old man").Transform.Position.X, -20, -18);
    }

    [Fact]
    public void The_old_man_walks_home_after_his_dialog_and_is_his_own_again_eight_seconds_later()
    {
        using var first = Tell(
            "- { id: 5970, wait: 0 }\n- { id: 7138, wait: 0 }\n- { id: 4725, wait: 0 }",
            """
            - { name: Home, at: [12, 0] }
            - { name: Old man, template: quests/old-man, at: [4, 0], with: { cage: Home, home: Home } }
            """,
            system: "1"
        );
        // The three steps wait 0 seconds and are completed by now, so the restarted level treats
        // his part of the story as over.
        using var game = first.Restart();
        var oldMan = game.Find<Ded>("Old man");
        oldMan.StartDedDialog();

        oldMan.FinishDedDialog();

        Assert.Equal(8, game.SecondsUntil(() => oldMan.isEnable), 0.05f);
        Assert.InRange(oldMan.Transform.Position.DistanceTo(new(12, 0, 0)), 0, 1.7f);
    }

    [Fact]
    public void A_villager_stands_facing_the_player_during_a_dialog_and_cannot_be_hurt()
    {
        using var game = TestLevel.With("- { name: Villager, template: quests/villager, at: [4, 0] }");
        var villager = game.Find<NPC>("Villager");
        // The villager must be on the move first, or standing still later would prove nothing
        // about the dialog.
        game.SecondsUntil(() => villager.agent.DesiredVelocity != Vector3.Zero);
        villager.StartDialog();
        villager.SetDamage(1000);
        // Gives the villager a second to stop and turn. The place noted after that must be exactly
        // the same 10 seconds later.
        game.RunSeconds(1);
        var place = villager.Transform.Position;
        game.RunSeconds(10);

        Assert.Equal(place, villager.Transform.Position);
        Assert.InRange(villager.Transform.Forward.AngleTo(game.Player.Transform.Position - place), 0, 5);
        Assert.Equal(100, villager.health);
    }

    /// <summary>
    /// A marked step keeps running, so the cage rises to 2.56. A wait of 0 is completed before the
    /// player arrives, so the bars stay at 0 and the trap is switched off.
    /// </summary>
    [Theory]
    [InlineData("mark: Trap", true)]
    [InlineData("wait: 0", false)]
    public void The_cage_springs_until_its_step_is_completed_and_then_disappears(string step, bool springs)
    {
        using var game = InTheTrap(step);
        Assert.Equal(springs ? 2.56f : 0, game.Object("Bars").Transform.Position.Y, 0.01f);
        Assert.Equal(springs, game.Object("Trap").IsActive);
    }

    [Fact]
    public void A_finished_trap_lowers_its_cage_and_leaves_no_walls()
    {
        using var game = InTheTrap("mark: Trap");
        Assert.True(game.IsThere("Trap/Walls"));

        game.Find<CageTrap>("Trap").FinishTrap();
        game.RunSeconds(0.2f);

        Assert.Equal(0, game.Object("Bars").Transform.Position.Y, 0.01f);
        Assert.False(game.Object("Trap/Walls").IsActive || game.IsThere("Trap"));
    }

    /// <summary>
    /// Brings the player into the trigger and allows 0.2 seconds for the cage to move. The caller
    /// disposes of the level.
    /// </summary>
    private static TestLevel InTheTrap(string step)
    {
        var game = Tell(
            $"- {{ id: 8383, {step} }}",
            """
            - name: Trap
              at: [4, 0]
              BoxCollider: { isTrigger: true }
              CageTrap: { colliders: Walls, cageTr: Bars }
              children: [{ name: Walls, active: false }, { name: Bars }]
            """,
            system: "1"
        );
        game.WalkTo("Trap");
        game.RunSeconds(0.2f);
        return game;
    }
}
