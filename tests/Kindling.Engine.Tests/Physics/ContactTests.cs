/*
 * Checks which contacts listeners hear about, how often and in what order. Units are kinematic
 * bodies moved by writing their transforms, while loose bodies fall by themselves. Listener writes
 * a word for each event, and the tests compare that record with the exact sequence or count
 * expected. Trap misbehaves on purpose, to show that one listener cannot spoil the step for the
 * rest.
 */
namespace Kindling.Engine.Tests;

public sealed class ContactTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_swung_hit_box_enters_a_standing_unit_once_in_each_swing(int framesPerSecond)
    {
        using var yard = new Yard(framesPerSecond);
        Unit(yard, new(0, 0, 1.2f));
        var arm = Unit(yard, Vector3.Zero).AddChild(new("Arm"));
        var heard = new Listener();
        arm.AddChild(
            new(
                "Hand",
                new BoxCollider
                {
                    Center = new(0, 0, 1.2f),
                    Size = new(0.15f),
                    IsTrigger = true,
                },
                heard
            )
        );

        // At 20 frames a second, the hand is never seen inside its target.
        for (var swing = 1; swing <= 4; swing++)
        {
            for (var time = 0f; time < 0.4f; time += yard.FrameSeconds)
            {
                // The last factor is 1 for odd swings and -1 for even ones, so each swing starts
                // where the one before ended and the hand never jumps.
                arm.Transform.Euler = new(0, MathF.Min(time * 1200 - 90, 90) * (swing % 2 * 2 - 1), 0);
                yard.RunFrames();
            }
            Assert.Equal((swing, swing), (heard.Count("enter"), heard.Count("exit")));
        }
    }

    [Fact]
    public void A_trigger_reports_a_body_for_as_long_as_it_is_inside_and_anew_when_switched_on_again()
    {
        // At 50 frames a second each frame holds one step of 0.02 s, which makes the number of
        // "stay" events predictable.
        using var yard = new Yard(50);
        var (zone, visitor) = (new Listener(), new Listener());
        var trigger = yard.Add("Zone", new BoxCollider { IsTrigger = true }, zone).Require<Collider>();
        // A solid without a body stands in the zone throughout and must not be reported.
        yard.Box(Vector3.Zero, Vector3.One);
        var unit = Unit(yard, new(5, 0, 0));
        unit.Add(visitor);

        yard.RunFrames(2);
        unit.Transform.Position = Vector3.Zero;
        yard.RunFrames(2);
        // Off and on again with no frame between: the zone must still report an exit and a new
        // enter, although the visitor has not moved.
        trigger.Enabled = false;
        trigger.Enabled = true;
        yard.RunFrames();
        unit.Transform.Position = new(5, 0, 0);
        yard.RunFrames(2);

        Assert.Equal(["enter", "stay", "exit", "enter", "exit"], zone.Heard);
        Assert.Equal(zone.Heard, visitor.Heard);
    }

    [Fact]
    public void Only_a_loose_body_on_a_layer_that_touches_it_collides_with_a_solid()
    {
        const string Settings = "layers: { store: 3, cargo: 4 }\ncontacts: { store: cargo }";
        using var yard = new Yard(options: new() { Content = TestRuntime.Content(("settings.yaml", Settings)) });
        var heard = new Listener();
        yard.Box(Vector3.Zero, new(6, 1, 6), 0, heard).Layer = 3;
        // Its layer would allow contact and it stands inside the solid, but it is kinematic, so no
        // hit may be heard.
        Unit(yard, Vector3.Zero).Layer = 4;
        // Keeps its default layer, which the settings do not pair with the solid's, and so falls
        // straight through.
        var stray = yard.Loose(new(2, 2, 0), new SphereCollider());
        yard.RunSeconds(1.5f);
        Assert.Empty(heard.Heard);
        Assert.True(stray.Transform.Position.Y < -3);

        var cargo = yard.Loose(new(-2, 2, 0), new SphereCollider());
        // Set before the next step runs, so the body never meets the solid on its default layer.
        cargo.Owner.Layer = 4;
        yard.SecondsUntil(() => heard.Count("hit") == 1);
        // Half the box's height, 0.5 m, plus the sphere's radius of 0.5 m.
        Assert.Equal(1, cargo.Transform.Position.Y, 0.1f);
        // The solid is handed a normal that points down, from the body resting on it towards
        // itself.
        Assert.Equal(-1, heard.Normal.Y, 0.01f);

        yard.SecondsUntil(() => cargo.IsAtRest);
        // Coming to rest must not count as parting, nor start a second hit.
        Assert.Equal((1, 0), (heard.Count("hit"), heard.Count("part")));
        cargo.AddForce(Vector3.Up * 5, ForceMode.VelocityChange);
        yard.SecondsUntil(() => heard.Count("part") == 1, limit: 0.2f);
    }

    [Fact]
    public void A_listener_that_throws_or_hides_the_other_side_does_not_stop_the_step()
    {
        using var yard = new Yard();
        var later = new Listener();
        // The second listener sits on the same object behind the one that throws, so it hears
        // something only if the exception is caught for each listener.
        yard.Add("Trap", new BoxCollider { IsTrigger = true }, new Trap(), later);
        var units = new[] { Unit(yard, Vector3.Zero), Unit(yard, Vector3.Zero) };

        yard.RunSeconds(0.1f);

        yard.ExpectError("Trap (Trap)");
        Assert.All(units, unit => Assert.False(unit.IsActive));
        // Hiding a unit during its enter event must still bring an exit, and only after both units
        // have entered.
        Assert.Equal(["enter", "enter", "exit", "exit"], later.Heard);
    }

    private static SceneObject Unit(Yard yard, Vector3 position) =>
        yard.Add("Unit", position, new Body { IsKinematic = true }, new CapsuleCollider { Radius = 0.3f });

    /// <summary>
    /// Records events in the order they arrive. Normal holds the one from the latest hit.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];
        public Vector3 Normal { get; private set; }

        public int Count(string what) => Heard.Count(heard => heard == what);

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collision collision)
        {
            Heard.Add("hit");
            Normal = collision.Normal;
        }

        public void OnCollisionExit(Collision collision) => Heard.Add("part");
    }

    private sealed class Trap : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            // Comes before the throw, which ends the method, so that both kinds of trouble happen
            // in one event.
            other.Owner.SetActive(false);
            throw new InvalidOperationException("Snap.");
        }
    }
}
