/*
 * Checks loose bodies from a single push up to a whole ragdoll: forces, coming to rest, waking,
 * fast movement, joints and values that make no sense. Each test sets up a Yard, lets it run and
 * compares velocities and places with figures worked out by hand. Hills gives both the ground and
 * the height expected on it, and ThrowLoot provides the same mixed heap to two tests. Random draws
 * come from the running game, so the yard must exist before a helper uses them.
 */
namespace Kindling.Engine.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// The first two modes act over one step of 0.02 s and the others at once; Force and Impulse
    /// are divided by the mass of 2. So 50 gives 50 / 2 * 0.02 = 0.5, 50 * 0.02 = 1, 50 / 2 = 25,
    /// and 50.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 1f)]
    [InlineData(ForceMode.Impulse, 25f)]
    [InlineData(ForceMode.VelocityChange, 50f)]
    public void A_push_acts_once_by_its_mode(ForceMode mode, float speed)
    {
        using var yard = new Yard();
        var body = yard.Add("Body", new Body { Mass = 2, UsesGravity = false }).Require<Body>();

        body.AddForce(Vector3.Right * 50, mode);
        yard.RunSeconds(1);

        Assert.Equal(speed, body.Velocity.X, 0.001f);
        Assert.Equal(speed, body.Transform.Position.X, speed * 0.03f);
    }

    [Fact]
    public void A_blast_fades_with_distance_lifts_and_leaves_kinematic_bodies_alone()
    {
        using var yard = new Yard();
        List<Body> bodies = [.. new[] { 1, 3, 6, -1 }.Select(x => yard.Loose(new(x, 0, 0), new BoxCollider()))];
        bodies[3].IsKinematic = true;

        bodies.ForEach(body => body.AddExplosionForce(500, Vector3.Zero, 5, 1, ForceMode.Acceleration));

        // A blast of 500 over one 0.02 s step gives 10 m/s at the centre, fading evenly to nothing
        // at 5 m: 8 at 1 m, 4 at 3 m. No step is run, so the velocity must change at once.
        Assert.Equal([8, 4, 0, 0], bodies.Select(body => MathF.Round(body.Velocity.Length(), 2)));
        // The lift of 1 sets the source 1 m lower for the direction only, so a body 1 m away flies
        // off at 45 degrees.
        Assert.Equal(bodies[0].Velocity.X, bodies[0].Velocity.Y, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Thrown_loot_ends_on_the_ground_at_exactly_zero_velocity(bool onHillside)
    {
        using var yard = new Yard();
        Func<Vector2, float> height = onHillside ? Hills : _ => 0;
        _ = onHillside ? yard.Land(height) : yard.Floor();
        var loot = ThrowLoot(yard);

        yard.RunSeconds(0.3f);
        // Makes sure the pieces were really thrown, or the zero velocities below would prove
        // nothing.
        Assert.All(loot, piece => Assert.NotEqual(Vector3.Zero, piece.Velocity));
        yard.RunSeconds(5);

        foreach (var piece in loot)
        {
            Assert.Equal(Vector3.Zero, piece.Velocity);
            // The collider's centre is used because a box piece has its origin at its base, not in
            // its middle.
            var center = piece.Require<Collider>().Bounds.Center;
            Assert.InRange(center.Y - height(center.XZ), 0.07f, 0.6f);
        }
    }

    [Fact]
    public void Two_runs_from_one_seed_end_bit_for_bit_alike()
    {
        Assert.Equal(Run(seed: 5), Run(seed: 5));
        // A different seed has to give a different end, which shows that chance really plays a
        // part in the run.
        Assert.NotEqual(Run(seed: 5), Run(seed: 6));

        static List<Matrix4x4> Run(int seed)
        {
            using var yard = new Yard(options: new() { Seed = seed });
            // Hills, a wall, loot and a crowd of agents share one scene, so any step that depends
            // on timing or on an unstable order shows up in the matrices.
            yard.Land(Hills);
            yard.Box(new(2, 1, 0), new(1, 3, 4), yaw: 20);
            yard.Surface();
            ThrowLoot(yard);
            for (var i = 0; i < 8; i++)
                yard.Agent(Anywhere(within: 3).AtHeight(0)).SetDestination(new(6, 0, 0));
            yard.RunSeconds(4);
            return [.. yard.Scene.Roots.Select(root => root.Transform.Matrix)];
        }
    }

    [Fact]
    public void A_resting_body_falls_when_its_support_goes_and_moves_when_its_transform_is_written()
    {
        using var yard = new Yard();
        yard.Floor();
        var table = yard.Box(new(0, 1, 0), new(2));
        var body = yard.Loose(new(0, 3, 0), new BoxCollider());
        // The table's top is at 2 m and the body is 1 m high, so its centre rests at 2.5 m. On the
        // floor that is 0.5 m, and 1 m once the body is scaled to double size.
        AssertComesToRest(new(0, 2.5f, 0));

        table.SetActive(false);
        AssertComesToRest(new(0, 0.5f, 0));

        body.Transform.Position = new(9, 2, 0);
        body.Transform.LocalScale = new(2);
        AssertComesToRest(new(9, 1, 0));

        body.Require<Collider>().Enabled = false;
        yard.SecondsUntil(() => body.Transform.Position.Y < -5, limit: 2);

        void AssertComesToRest(Vector3 place)
        {
            yard.RunSeconds(2);
            // Rest is required before each change, so that every change has to wake a sleeping
            // body.
            Assert.True(body.IsAtRest);
            Assert.InRange(body.Transform.Position.DistanceTo(place), 0, 0.1f);
        }
    }

    [Fact]
    public void A_fast_piece_does_not_pass_through_a_thin_wall()
    {
        using var yard = new Yard();
        yard.Box(new(3.1f, 0, 0), new(0.1f, 10, 10));
        var piece = yard.Loose(Vector3.Zero, new BoxCollider { Size = new(0.2f) });

        // At 30 m/s the piece moves 0.6 m in a 0.02 s step, more than the wall and the piece
        // measure together. It may bounce back, but not pass the middle of the wall.
        piece.Velocity = Vector3.Right * 30;
        yard.RunSeconds(0.5f);

        Assert.InRange(piece.Transform.Position.X, 1, 3.1f);
    }

    [Fact]
    public void A_ragdoll_is_unseen_until_it_falls_then_holds_together_within_its_limits_and_rests()
    {
        using var yard = new Yard();
        yard.Land(Hills);
        var hips = Limb(null, new(0, 2, 0), joint: null);
        Limb(hips, new(0, 0.5f, 0), new() { Swing = 30 });
        // The inner Limb makes a thigh hanging from the hips and the outer one a shin hanging from
        // the thigh; only the shin is kept, as the knee.
        var knees = new[] { -0.15f, 0.15f }
            .Select(x => Limb(Limb(hips, new(x, -0.4f, 0), new()), new(0, -0.4f, 0), new() { Hinge = new(0, 100) }))
            .ToList();
        // The limbs are linked up first and enter the scene together.
        yard.Scene.Add(hips);
        var limbs = hips.AllInChildren<Body>();
        // The hips come first and have no joint, so they are skipped. The local places are noted
        // while the figure is whole, and the joints may later stretch by at most 0.1 m from them.
        var joints = limbs.Skip(1).Select(limb => (limb.Transform, Home: limb.Transform.LocalPosition)).ToList();
        // The knee is bent by pose to 80 degrees before the fall, so the hinge limits must be
        // counted from the straight leg and not from the pose at release.
        knees[0].Transform.LocalEuler = new(80, 0, 0);
        yard.RunSeconds(0.2f);
        Assert.Empty(yard.Physics.OverlapSphere(hips.Transform.Position, 0.5f, []));

        foreach (var limb in limbs)
        {
            // Must come before the blast, which has no effect on a kinematic body.
            limb.IsKinematic = false;
            limb.AddExplosionForce(400, new(0.3f, 2, 1), 5, 1, ForceMode.Acceleration);
        }
        yard.SecondsUntil(
            () =>
            {
                Assert.All(
                    joints,
                    joint => Assert.InRange(joint.Transform.LocalPosition.DistanceTo(joint.Home), 0, 0.1f)
                );
                // The hinge allows 0 to 100 degrees, and 20 more are tolerated either way while
                // limbs knock about.
                Assert.All(knees, knee => Assert.InRange(Bend(knee.Transform.LocalRotation), -20, 120));
                return limbs.All(limb => limb.IsAtRest);
            },
            limit: 5
        );

        Assert.InRange(hips.Transform.Position.Y - Hills(hips.Transform.Position.XZ), 0, 0.5f);

        // Takes the turn about the x axis alone. Both signs of a quaternion mean the same turn, so
        // the angle may come out as 350 degrees and is brought back to -10.
        static float Bend(Quaternion turn) =>
            Scalar.TurnBetween(0, 2 * MathF.Atan2(turn.X, turn.W) * Scalar.DegreesPerRadian);
    }

    [Fact]
    public void Senseless_values_spread_nothing()
    {
        using var yard = new Yard();
        yard.Floor();
        yard.Box(Vector3.Up, Vector3.One).Transform.LocalScale = Vector3.Zero;
        yard.Box(new(1e30f), Vector3.One);
        List<Body> bodies =
        [
            .. Enumerable.Range(0, 5).Select(i => yard.Loose(new(i * 2, 1, 0), new CapsuleCollider())),
        ];
        // Lets the bodies enter the simulation with sound values, so that the bad ones reach
        // bodies already in motion.
        yard.RunFrames(3);

        bodies[0].Transform.LocalScale = Vector3.Zero;
        bodies[1].AddForce(new(float.NaN));
        bodies[1].Mass = 0;
        // The centre lies on the body and the radius is zero, so both the direction and the fading
        // would divide by zero.
        bodies[2].AddExplosionForce(100, bodies[2].Transform.Position, radius: 0);
        bodies[3].AddForce(new(1e18f), ForceMode.Impulse);
        bodies[4].Transform.Position = new(1e30f);
        yard.RunSeconds(3);

        Assert.All(bodies, body => Assert.True(body.Velocity.IsAllFinite && body.Transform.Position.IsAllFinite));
        // Staying finite is not enough for this one: the senseless force must be dropped and the
        // body must still lie on the floor.
        Assert.InRange(bodies[1].Transform.Position.Y, 0.4f, 1.1f);
    }

    /// <summary>
    /// A random point spread evenly over a disc. Without the square root the points would crowd at
    /// the middle; with it, a draw of 0.25 lands at half the radius, which encloses a quarter of
    /// the area.
    /// </summary>
    private static Vector2 Anywhere(float within)
    {
        var (sine, cosine) = MathF.SinCos(Random.Value * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Random.Value) * within;
    }

    /// <summary>
    /// Runs between -0.4 and 1.2 m; the Y of the flat vector is the world's z.
    /// </summary>
    private static float Hills(Vector2 place) => 0.5f * MathF.Sin(place.X / 2) + 0.3f * MathF.Cos(place.Y) + 0.4f;

    /// <summary>
    /// Throws twelve pieces, four of each shape, from one point, so they overlap at first and must
    /// push apart as well as land.
    /// </summary>
    private static List<Body> ThrowLoot(Yard yard)
    {
        var loot = new List<Body>();
        for (var i = 0; i < 12; i++)
        {
            Collider shape = (i % 3) switch
            {
                0 => new BoxCollider { Size = new(0.3f), Center = new(0, 0.15f, 0) },
                1 => new SphereCollider { Radius = 0.15f },
                _ => new CapsuleCollider
                {
                    Radius = 0.1f,
                    Height = 0.6f,
                    Axis = Axis.Z,
                },
            };
            var piece = yard.Loose(new(0, 2, 0), shape);
            piece.Transform.Euler = new(Random.Range(0, 360), Random.Range(0, 360), 0);
            piece.AddForce(Anywhere(within: 150).AtHeight(250));
            loot.Add(piece);
        }
        return loot;
    }

    /// <summary>
    /// The capsule hangs from the limb's origin down to 0.4 m below it, so a child placed at -0.4
    /// starts where its parent ends. Without a parent the limb itself is returned, and the caller
    /// must add it to a scene.
    /// </summary>
    private static SceneObject Limb(SceneObject? parent, Vector3 place, Joint? joint)
    {
        var shape = new CapsuleCollider
        {
            Center = new(0, -0.2f, 0),
            Radius = 0.08f,
            Height = 0.4f,
        };
        var limb = new SceneObject("Limb", new Body { IsKinematic = true }, shape);
        limb.Transform.LocalPosition = place;
        if (joint != null)
            limb.Add(joint);
        return parent?.AddChild(limb) ?? limb;
    }
}
