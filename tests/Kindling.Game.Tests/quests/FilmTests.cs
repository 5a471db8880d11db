/*
 * Plays films and staged scenes on small levels written out in the tests. The film tests finish
 * step 1000, which leads to the steps that play the film, and then measure when its stages come up
 * and what is left afterwards. The staged zombie tests have no quest steps: they set up a zombie
 * with its surroundings, trigger one event and watch the animator or the ragdoll.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class FilmTests
{
    [Fact]
    public void The_intro_shows_its_five_locations_in_turn_and_gives_the_screen_back()
    {
        using var game = Tell(
            "- { id: 1000, mark: Intro }\n- { id: 1010, call: ShowCinematic, with: [Intro, 12] }",
            """
            - name: Intro
              active: false
              AudioSource:
              VideoStartGameController:
                { imageBg: Cover, timeBg: 1, goLocation1: One, goLocation2: Two, goLocation3: Three, goLocation4: Four,
                  goLocation5: Five, timeOpenDoor: 1, timeWaitEndLocation2: 1, timeWaitEndLocation3: 1,
                  timeWaitEndLocation4: 1, timeWaitEndLocation5: 1, transformDoor: Prop, transformPlayerLocation1: Actor,
                  animatorPlayerLocation1: Actor, animator1Location3: Actor, animator2Location3: Actor,
                  animator1Location5: Actor, goCamera1: Prop, goCamera2: Prop, transformAirplaneLocation3: Prop,
                  transformCameraLocation3: Three, transformCameraLocation4: Four, transformCamera1Location5: Five,
                  transformCamera2Location5: Prop, goCamera1Location5: Prop, goCamera2Location5: Prop }
              children:
                - { name: One }
                - { active: false, each: [name: Two, name: Three, name: Four, name: Five] }
                - { name: Prop }
                - { name: Actor, template: cast/survivor }
                - { name: Overlay, Canvas: {}, children: [{ name: Cover, Image: { color: ink } }] }
            """
        );
        game.FinishStep(1000);
        game.RunFrames(2);
        // The banner is gone during the film and must be back once it is over.
        Assert.Null(game.Scene.Find("Banner"));
        // Each time is counted from the location before it, so Five comes up about 3 + 2 + 1 + 1 =
        // 7 seconds in.
        foreach (var (location, seconds) in new[] { ("Two", 3), ("Three", 2), ("Four", 1), ("Five", 1) })
            Assert.Equal(seconds, game.SecondsUntil(() => game.Object($"Intro/{location}").IsActive), 0.2f);
        // Five is showing by now, so Four has had its turn and must not be turned any further.
        var stopped = game.Object("Intro/Four").Transform.LocalRotation;
        game.RunSeconds(2.53f);
        Assert.Equal(stopped, game.Object("Intro/Four").Transform.LocalRotation);
        Assert.Equal(1, game.Find<Image>("Intro/Cover").Color.A);

        // The step is still running up to here. The camera, the canvas and the banner are looked
        // at only after it has ended, when the screen should be given back.
        game.SecondsUntil(() => game.Running.Count == 0, limit: 3);
        Assert.True(game.Main.mainCamera.Owner.IsActive && game.Ui.Require<Canvas>().Enabled);
        Assert.NotNull(game.Scene.Find("Banner"));
    }

    [Fact]
    public void The_closing_film_is_played_by_a_puppet_in_the_clothes_of_the_player()
    {
        using var game = Tell(
            """
            - { id: 1000, mark: Film }
            - { id: 1010, call: ReplaceUnitInCinematic, with: Film }
            - { id: 1020, call: ShowCinematic, with: [Film, 0, "", ""] }
            """,
            """
            - name: Film
              active: false
              VideoAfterEndLvl1Controller:
                { transformTarget: Prop, transformTargetLookAt: Prop, transformStairs: Prop, goParticle: Prop,
                  transformPlayer: Actor, animatorPlayer: Actor, timeMoveToPositionPlayer1: 1, timeMoveToPositionPlayer3: 1,
                  positionPlayer3: [50, 9, 0], canvas: The end }
              children:
                - { name: Prop }
                - { name: Actor, template: cast/survivor, at: [40, 0, 0], active: false }
                - { name: The end, active: false }
            """
        );
        // The coat has to be on before step 1000 is finished, because the steps that follow
        // replace the actor and start the film.
        var clothes = game.Player.Require<UnitClothHelper>();
        clothes.DressCloth(1, "up_coat");
        clothes.undressOnStart = true;
        game.FinishStep(1000);

        Assert.Equal(4, game.SecondsUntil(() => game.Object("The end").IsActive), 0.2f);
        Assert.Equal(0, game.Object("Film/Player").Transform.Position.DistanceTo(new(50, 9, 0)), 0.01f);
        Assert.True(game.Object("Film/Player/up_coat").IsActive);
        Assert.Equal(40, game.Object("Actor").Transform.Position.X);
        // The puppet must not bring a second handler of the main person into the scene.
        Assert.Single(game.Scene.FindAll<MainPersonHandler>());
    }

    [Theory]
    [InlineData("Door", "Larder")]
    [InlineData("Window", "Player")]
    public void A_staged_zombie_kicks_at_its_point_and_feeds_after_the_break(string point, string prey)
    {
        // With two dollar signs, double braces are filled in and single ones stay as part of the
        // level text. Both cases name the Larder as finalTr, yet the zombie at the Window is
        // expected to end at the player, so the prey depends on the point.
        using var game = TestLevel.With(
            $$"""
            - { name: {{point}}, at: [6, 0] }
            - { name: Larder, at: [6, 6] }
            - { name: Extra, template: cast/zombie, at: [9, 0], NavAgent: { stoppingDistance: 0.8 }, MarketingZombie: { finalTr: Larder } }
            - { name: Stage, MarketingScene_1: { poiList: {{point}} } }
            """
        );
        var animator = game.Find<Animator>("Extra");
        Assert.False(game.Ui.backpackBar.Owner.IsActiveInScene || game.Ui.playerHealthBar.Owner.IsActiveInScene);
        game.SecondsUntil(() => animator.GetBool("kick"), limit: 5);
        // The break comes only once the zombie is kicking, so the feeding that follows is a result
        // of it.
        game.Scene.Find<MarketingScene_1>()!.BrakePoi();
        game.SecondsUntil(() => animator.GetBool("eat"), limit: 8);
        // Feeding alone is not enough: the zombie must also be within 1 of the expected prey.
        Assert.InRange(animator.Transform.Position.DistanceTo(game.Object(prey).Transform.Position), 0, 1);
    }

    [Fact]
    public void Only_a_pickup_knocks_a_staged_zombie_over()
    {
        // Cart and Pickup stand on the same spot as the zombie with the same kind of collider.
        // They differ in name and in the Pickup starting inactive, so a touch alone cannot explain
        // the fall.
        using var game = TestLevel.With(
            """
            - name: Extra
              template: cast/zombie
              at: [9, 0]
              NavAgent:
              Body: { isKinematic: true }
              CapsuleCollider: { center: [0, 0.9, 0], height: 1.8, isTrigger: true }
              RagdollHandler: { boneFolder: Bones, spine: Spine }
              MarketingZombie_2: { SOData: units/zombie }
            - { name: Cart, at: [9, 0], BoxCollider: {} }
            - { name: Pickup, at: [9, 0], BoxCollider: {}, active: false }
            """
        );
        var ragdoll = game.Find<RagdollHandler>("Extra");
        // The Cart has been touching the zombie since the start and has not knocked it over.
        Assert.False(ragdoll.isRagdollActive);
        game.Object("Pickup").SetActive(true);
        game.SecondsUntil(() => ragdoll.isRagdollActive, limit: 0.2f);
    }
}
