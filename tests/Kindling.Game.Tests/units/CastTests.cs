/*
 * Spawns the figures of the game's own content in an empty runtime and checks their clips, their
 * garments and how they fall. Spawn makes a figure from its template by name, and Part finds a
 * piece of it, hidden or not. No level is loaded, so a test that needs a floor adds one itself.
 */
namespace Kindling.Game.Tests;

public sealed class CastTests : IDisposable
{
    private readonly TestRuntime game = new(new() { Content = GameContent.Open() });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The survivor's parameters are spread over three rows, and a clip used twice is noticed only
    /// within one row.
    /// </summary>
    [Theory]
    [InlineData("survivor", "Run Attack GunAttack Shotgun Hit Death Lay Jump Sit Shiver Hacking")]
    [InlineData("survivor", "PickUp Movement Looting CrowbarWorking Craft ShovelWorking Expedition")]
    [InlineData("survivor", "PicklockWorking CanisterWorking Chop BatKick")]
    [InlineData("zombie", "Run Attack Hit Idle1 Idle2 Idle3 run kick eat")]
    [InlineData("villager", "walk run Idle1 Idle2 Idle3")]
    [InlineData("old-man", "walk Idle1 Idle2 Idle3")]
    public void Whatever_the_game_asks_for_has_a_clip_of_its_own_that_takes_no_loot(string who, string parameters)
    {
        HashSet<Clip?> seen = [];
        // The made-up parameter comes first and records the clip of a figure that was asked for
        // nothing. A real parameter that leads nowhere plays that clip again and fails.
        foreach (var parameter in parameters.Split(' ').Prepend("nothing"))
        {
            // A new figure for each parameter, so that no earlier clip or trigger affects the
            // next.
            var animator = Spawn(who).Require<Animator>();
            var listener = animator.Owner.Add(new Listener());
            animator.SetTrigger(parameter);
            game.RunFrames();
            Assert.True(seen.Add(animator.PlayingClip), $"{parameter} plays {animator.PlayingClip} again.");
            // Gives the clip time to reach any event in it that would call the listener.
            game.RunSeconds(4);
            Assert.False(listener.TookLoot, $"{parameter} takes loot.");
        }
    }

    [Fact]
    public void A_garment_covers_the_limbs_and_leaves_them_as_they_were()
    {
        var survivor = Spawn("survivor");
        // The shirt would cover the limbs from the start, so it comes off before they are
        // recorded.
        Part(survivor, "up_shirt").SetActive(false);
        var bare = Worn();

        Part(survivor, "up_coat").SetActive(true);
        Assert.Equal(5, Worn().Count(model => model!.Name.Contains("coat")));
        Part(survivor, "up_coat").SetActive(false);
        // Compares the models in order, so each limb must get back its own.
        Assert.Equal(bare, Worn());

        List<Model?> Worn() => survivor.AllInChildren<ModelView>().ConvertAll(view => view.Model);
    }

    [Fact]
    public void A_fallen_zombie_stays_in_one_piece_and_comes_to_rest_on_the_floor()
    {
        // The box is 1 high with its centre at -0.5, so the floor's surface lies at height 0.
        game.Add("Floor", new Vector3(0, -0.5f, 0), new BoxCollider { Size = new(40, 1, 40) });
        var zombie = Spawn("zombie");
        // The zombie falls out of the middle of a blow, not from its resting pose.
        zombie.Require<Animator>().SetBool("Attack", true);
        game.RunSeconds(0.5f);
        var limbs = zombie.AllInChildren<Body>();
        // The first body carries the others and is free to move. The rest keep their place
        // relative to their parents as long as the joints hold.
        var joints = limbs[1..].ConvertAll(limb => (Limb: limb, Place: limb.Transform.LocalPosition));

        // A running animator would go on setting the pose of the limbs against the physics.
        zombie.Require<Animator>().Enabled = false;
        foreach (var limb in limbs)
        {
            // A kinematic body ignores forces, so this has to come before the push.
            limb.IsKinematic = false;
            limb.AddExplosionForce(300, new(0, 1, 1), 5, 1, ForceMode.Acceleration);
        }
        // Bodies are also still before they start to move, and without this second the wait could
        // end too early.
        game.RunSeconds(1);
        game.SecondsUntil(() => limbs.TrueForAll(limb => limb.Velocity == Vector3.Zero), limit: 5);

        Assert.All(limbs, limb => Assert.InRange(limb.Transform.Position.Y, 0, 0.5f));
        Assert.All(
            joints,
            joint => Assert.InRange(joint.Limb.Transform.LocalPosition.DistanceTo(joint.Place), 0, 0.05f)
        );
    }

    /// <summary>
    /// Single throws if the name is missing or occurs twice in the figure.
    /// </summary>
    private static SceneObject Part(SceneObject figure, string name) =>
        figure.AllInChildren<Transform>(includeInactive: true).Single(part => part.Name == name).Owner;

    private SceneObject Spawn(string who) => game.Runtime.Content.Get<Template>($"cast/{who}").Spawn();

    private sealed class Listener : Component
    {
        public bool TookLoot { get; private set; }

        /// <summary>
        /// Called by name from a clip, so the name must match the one that the clips use.
        /// </summary>
        public void ShowPickUpVFX() => TookLoot = true;
    }
}
