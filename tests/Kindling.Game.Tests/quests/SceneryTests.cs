/*
 * Tests the scripts that move scenery when containers open or quest steps call them, along with
 * animations, falling bodies and a roof. Many tests lay out a crate named Thing and its scenery
 * through Site, then either open the crate so that a step makes the call, or call the script
 * directly while an idle step runs. Tests of saved progress play a first level, restart it from
 * its saves and check that the second level shows the finished result. Names in the scenery texts
 * have to match those that the scripts look for.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// World stays active throughout, so this step never ends and no quest interferes with a script
    /// that the test calls itself.
    /// </summary>
    private const string Idle = "- { id: 1000, untilInactive: World }";

    [Fact]
    public void A_gate_slides_open_and_is_found_open_after_a_load()
    {
        using var first = Tell(
            """
            - { id: 1000, open: Thing/Container }
            - { id: 1010, call: Thing/Container.MoveGatesScene1, with: 2 }
            """,
            Site("588d18f45028a1144aef501bd09dec7c", "{ name: SM_Bld_Fence_Gate_01, at: [28, 0, 0] }")
        );
        first.Open("Thing");
        // The gate travels from 28 to 31.8 in the 2 seconds given to the call. The exact
        // comparison needs the movement to finish precisely on its target, not just close to it.
        Assert.Equal(2, first.SecondsUntil(() => GateX(first) == 31.8f), 0.1f);
        using var game = first.Restart();
        // Read straight after the restart, with no wait, so a gate that slid open again after the
        // load would fail here.
        Assert.Equal(31.8f, GateX(game));

        static float GateX(TestLevel game) => game.Object("SM_Bld_Fence_Gate_01").Transform.LocalPosition.X;
    }

    [Fact]
    public void The_saw_spins_without_end_and_again_after_a_load()
    {
        const string Blade = "SM_Tool_Circular_Saw_01_Blade";
        using var first = Tell(
            $"- {{ id: 1000, open: Thing/Container }}\n- {{ id: 1010, call: Thing/Container.LaunchSaw, with: {Blade} }}",
            Site("c9b2ef5b9c7f44e4a9701e43ab2b2527", $"{{ name: {Blade} }}")
        );
        Assert.False(IsSpinning(first));
        first.Open("Thing");
        Assert.True(IsSpinning(first));
        using var game = first.Restart();
        Assert.True(IsSpinning(game));

        static bool IsSpinning(TestLevel game)
        {
            // The wait of 3.2 seconds before the comparison lets a turn with an end run out, so a
            // difference afterwards means that the blade is still spinning.
            game.RunSeconds(3.2f);
            var before = game.Object(Blade).Transform.LocalRotation;
            game.RunFrames();
            return game.Object(Blade).Transform.LocalRotation != before;
        }
    }

    [Fact]
    public void The_computer_wakes_and_is_found_awake_after_a_load()
    {
        using var first = Tell(
            "- { id: 1000, open: Thing/Container }\n- { id: 1010, call: Thing/Container.TurnOnComputer }",
            Site("5cb89f75d68c3754b91e24686e6a5a91", "{ name: ComputerScreen, active: false }")
        );
        Assert.False(first.IsThere("ComputerScreen"));
        first.Open("Thing");
        Assert.True(first.IsThere("ComputerScreen"));
        using var game = first.Restart();
        Assert.True(game.IsThere("ComputerScreen"));
    }

    [Fact]
    public void Only_loot_of_the_named_kind_that_lies_near_is_marked()
    {
        using var game = Tell(Idle, Site("wreck", ""));
        // The mark goes to the front of the shared list before the call, and its name is what
        // IsMarked later looks for among the children of a piece.
        SharedObjects.shared.waypointsList.Insert(0, new("Gear mark"));
        SceneObject[] pieces =
        [
            Lay(ResourceType.gear, x: 3),
            Lay(ResourceType.log, x: -3),
            Lay(ResourceType.gear, x: 7),
        ];

        game.Find<ContainerSupportScript>("Thing").MarkCreatedLoot(ResourceType.gear);

        // The crate stands at x 0 and z 8, in line with the pieces. The gear 3 away is marked, the
        // log at the same distance is the wrong kind, and the gear 7 away is out of reach. No
        // frame runs in between, so the marks must be there when the call returns.
        Assert.Equal([true, false, false], pieces.Select(IsMarked));

        static SceneObject Lay(ResourceType kind, float x) =>
            SharedObjects.shared.GetLootPrefab(kind)!.Spawn(new Vector3(x, 0.5f, 8), Quaternion.Identity);

        static bool IsMarked(SceneObject piece) => piece.Transform.Children.Any(child => child.Name == "Gear mark");
    }

    [Fact]
    public void The_cart_brings_the_rocks_down_and_they_are_gone_after_twelve_seconds()
    {
        using var game = Tell(
            Idle,
            Site(
                "cart",
                "{ name: CartCave }, { name: RocksWallCave, children: [{ name: Rock, at: [3, 3, 3], SphereCollider: {} }] }"
            )
        );
        game.Find<ContainerSupportScript>("Thing").LaunchCart(0);
        game.RunSeconds(1.2f);
        Assert.False(game.Object("CartCave").IsActive);
        // The rock starts at height 3 and has a collider but no Body in its text, so its fall has
        // to come from the launch. The lower limit of 0 also catches a rock that sinks through the
        // ground.
        Assert.InRange(game.Object("Rock").Transform.Position.Y, 0, 1.5f);
        // These 11 seconds come on top of the 1.2 already run, which puts the removal about 12
        // seconds after the launch.
        Assert.Equal(11, game.SecondsUntil(() => !game.Object("RocksWallCave").IsActive), 0.1f);
    }

    [Fact]
    public void The_vault_opens_and_finishes_its_step_once_both_dials_have_turned()
    {
        // Site would put the door beside the crate. Here VaultDoor with its two dials is a child
        // of the crate itself, so the layout is written out.
        using var game = Tell(
            "- { id: 1000, call: Thing/Container.OpenVault }",
            """
            - name: Thing
              template: containers/crate
              at: [0, 8]
              with: { id: vault }
              change: { Container: { ContainerSupportScript: {} } }
              children: [{ name: VaultDoor, children: [{ name: Dial }, { name: Wheel }] }]
            """
        );
        // The call ran as the level started, so the 0.6 settled seconds and these 3.4 make a turn
        // of about 4 seconds before the step is finished.
        Assert.Equal(3.4f, game.SecondsUntil(() => game.Done.Count == 1), 0.1f);
        Assert.True(game.Container("Thing").IsHacked());
    }

    [Fact]
    public void A_load_drops_the_propeller_again_and_leaves_nothing_of_the_resumed_steps_behind()
    {
        using var first = Tell(
            """
            - { id: 2005, wait: 1, then: [2940, 9640] }
            - { id: 2940, mark: Thing, then: [] }
            - { id: 9640, open: Thing/Container, header: quests.ok }
            """,
            Site("588f983bbf66f0448aaf9621aa2c855e", "")
        );
        // With 1.6 seconds played, the wait of 1 is over, and 2940 and 9640 are running with a
        // marker and a panel on show.
        first.RunSeconds(1);
        using var game = first.Restart();
        // The load goes back to step 2005 although it was completed, and the two later steps are
        // no longer running. Their marker and panel must be gone too, or the replay below would
        // end with two of each.
        Assert.Equal([2005], game.Running);
        Assert.Equal((0, 0), (game.Panels.Count, game.MarkerCount));
        game.RunSeconds(1);
        Assert.Equal((1, 1), (game.Panels.Count, game.MarkerCount));
    }

    [Fact]
    public void A_fallen_body_is_fixed_where_it_comes_to_rest_with_its_loot_point_above_the_ground()
    {
        using var game = Tell(
            """
            - { id: 1000, call: SetRigidbodyKinematic, with: [Propeller, false] }
            - { id: 1010, wait: 0.2 }
            - { id: 1020, call: CalculatePropellerSpawnLootPoint, with: Propeller }
            """,
            "- { name: Propeller, at: [5, 6, 5], Body: { isKinematic: true }, BoxCollider: {}, children: [name: LootSpawnPoint] }"
        );
        // The lower limit catches a body that is fixed while still in the air, since the fall from
        // height 6 is not yet over when the test begins. The upper one catches a body that never
        // comes to rest.
        Assert.InRange(game.SecondsUntil(() => game.Find<Body>("Propeller").IsKinematic), 0.3f, 6);
        Assert.Equal(1, game.Object("Propeller/LootSpawnPoint").Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_trap_door_winds_up_when_its_container_opens()
    {
        using var game = Tell(
            Idle,
            """
            - name: Trap
              template: containers/crate
              at: [0, 8]
              with: { id: trap }
              change: { Container: { TrapContainerSupport: { wheelBig: Wheel, wheelSmall: Wheel, door: Door } } }
              children: [name: Wheel, name: Door]
            """
        );
        game.Open("Trap");
        Assert.Equal(3, game.SecondsUntil(() => game.Object("Trap/Door").Transform.Position.Y >= 2.37f), 0.1f);
    }

    [Fact]
    public void A_roof_lifts_while_the_player_is_inside()
    {
        using var game = TestLevel.With(
            "- { name: Hut, at: [4, 0], BoxCollider: { size: 3, isTrigger: true }, RoofHelper: { roof: Top }, children: [name: Top] }"
        );
        // The trigger around Hut reaches from x 2.5 to 5.5, so walking to Hut enters it and
        // walking back to Start at the origin leaves it.
        game.WalkTo("Hut");
        Assert.False(game.Object("Hut/Top").IsActive);
        game.WalkTo("Start");
        Assert.True(game.Object("Hut/Top").IsActive);
    }

    [Fact]
    public void Animations_wait_for_their_steps_and_a_load_finds_them_played()
    {
        using var first = Tell(
            """
            - { id: 1000, open: Box/Container }
            - { id: 1010, play: Pump, finishAfterInvoke: true }
            - { id: 1020, play: Slider }
            - { id: 1030, play: Blast }
            """,
            $$"""
            {{Props}}
            - { name: Slider, MoveDTAnimationScript: { linkedContainer: Box/Container, targetLocalPos: [0, 3, 0], duration: 1 } }
            - name: Blast
              at: [9, 9]
              ExplosionAnimationScript: { linkedContainer: Box/Container, explosionPoint: ., rigidbodiesList: Chunk }
              children: [{ name: Chunk, at: [1, 1, 0], Body: { isKinematic: true }, BoxCollider: {} }]
            - name: Pump
              PumpStationAnimationScript: { linkedContainer: Box/Container, isPlayOnStart: true, pumpTr: Beam, pumpWheelTr: Flywheel }
              children: [name: Beam, name: Flywheel]
            """
        );
        // Before Box opens the slider is at height 0, the chunk is still there and the pump stands
        // still, even though isPlayOnStart is set: the linked container holds it back.
        Assert.Equal((0, true, false), Look(first));
        first.Open("Box");
        // Step 1010 finishes on being invoked, so the slider doesn't wait for the pump. The 6
        // seconds cover the remaining animations.
        Assert.Equal(6, first.SecondsUntil(() => first.Running.Count == 0), 0.1f);
        Assert.True(first.Object("Chunk").Transform.LocalPosition.X > 3);
        // The range lies on both sides of zero, so a beam slightly below level counts as a small
        // negative turn rather than one of almost 360 degrees.
        Assert.InRange(Scalar.TurnBetween(0, first.Object("Pump/Beam").Transform.LocalEuler.X), -2, 2);

        using var game = first.Restart();
        // After the load the slider is at its target height 3, the chunk is gone and the flywheel
        // has turned, without Box being opened again.
        Assert.Equal((3, false, true), Look(game));

        static (float Height, bool HasChunk, bool IsPumping) Look(TestLevel game) =>
            (
                game.Object("World/Slider").Transform.LocalPosition.Y,
                game.Object("Chunk").IsActive,
                game.Object("Flywheel").Transform.LocalRotation != Quaternion.Identity
            );
    }

    /// <summary>
    /// The scenery text lands between square brackets on one line, so it must be written as objects
    /// in braces, separated by commas.
    /// </summary>
    private static string Site(string id, string scenery) =>
        $$"""
            - name: Site
              at: [0, 8]
              children:
                - { name: Thing, template: containers/crate, with: { id: {{id}} }, change: { Container: { ContainerSupportScript: {} } } }
                - { name: Scenery, children: [{{scenery}}] }
            """;
}
