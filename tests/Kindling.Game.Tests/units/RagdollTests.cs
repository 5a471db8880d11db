/*
 * Kills zombies and checks that their ragdolls hold together, fall over and come to rest near the
 * ground. Both tests wait until each limb in rigidbodiesList is at rest, with a limit of 5
 * seconds, and then judge the pose by height.
 */
namespace Kindling.Game.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(300, false)]
    [InlineData(1000, false)]
    [InlineData(0, true)]
    [InlineData(240, true)]
    public void A_dead_zombie_falls_stays_in_one_piece_and_comes_to_rest(float blow, bool wokenByTheStory)
    {
        using var game = TestLevel.With(
            $"[{{ name: Group, active: {!wokenByTheStory}, children: [{{ template: units/zombie, with: {{ id: z, sight: 1 }}, at: [-8, 8] }}] }}]"
        );
        // Here the zombie spends its first second inactive, so its ragdoll is set up on waking
        // instead of at load.
        if (wokenByTheStory)
        {
            game.RunSeconds(1);
            game.Object("Group").SetActive(true);
            game.RunSeconds(1);
        }
        var ragdoll = game.Find<RagdollHandler>("Zombie");
        // The resting offsets are noted before the kill, as the measure for how far a joint is
        // pulled apart.
        var joints = ragdoll
            .AllInChildren<Joint>()
            .Select(joint => (joint.Transform, Home: joint.Transform.LocalPosition))
            .ToList();

        ragdoll.Require<GeneralEnemy>().SetDamage(1000);
        ragdoll.SetExplosion(blow, ragdoll.Transform.Position + new Vector3(-1, 0.25f, 0), 3, ForceMode.Acceleration);
        game.SecondsUntil(
            () =>
            {
                // Checking inside the wait condition catches a joint that stretches during the
                // fall and snaps back before the end.
                Assert.All(
                    joints,
                    joint => Assert.InRange(joint.Transform.LocalPosition.DistanceTo(joint.Home), 0, 0.12f)
                );
                return ragdoll.rigidbodiesList.All(limb => limb.IsAtRest);
            },
            limit: 5
        );

        // The lower bound catches limbs sunk into the ground, the upper one a body that is still
        // propped up.
        Assert.All(
            ragdoll.rigidbodiesList,
            limb => Assert.InRange(limb.Require<Collider>().Bounds.Center.Y, 0.05f, 0.6f)
        );
        Assert.InRange(ragdoll.spine.Position.Y, 0.05f, 0.45f);
    }

    // The blow throws a body back, and a wall at its back would hold it up on its feet.
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_zombie_killed_with_its_back_to_a_wall_does_not_stay_standing(int framesPerSecond)
    {
        // The barrel is 2 deep and centred at z 2.6, so its front is at 1.6, only 0.3 behind the
        // zombie at 1.3.
        const string world = """
            [{ template: units/zombie, with: { id: z, awake: false }, at: [0, 1.3], yaw: 180 },
             { template: scenery/solid, with: { model: props/barrel, size: [2, 1, 2] }, at: [0, 2.6] }]
            """;
        using var game = new TestLevel(new LevelPlan { World = world, FramesPerSecond = framesPerSecond });
        var zombie = game.Zombie("Zombie");
        var ragdoll = zombie.Require<RagdollHandler>();
        // With 1 health left, the single hit below is enough to kill.
        zombie.health = 1;
        game.Player.CheckWeapon();
        game.Player.isApplyHit = true;

        game.Player.weapon!.SetDamage(zombie);
        game.SecondsUntil(() => ragdoll.rigidbodiesList.All(limb => limb.IsAtRest), limit: 5);

        Assert.InRange(ragdoll.spine.Position.Y, 0.05f, 0.45f);
    }
}
