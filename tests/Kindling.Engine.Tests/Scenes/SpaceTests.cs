/*
 * Checks how transforms turn, place and scale things, alone and under a parent, and how movement
 * made in physics steps is drawn from frame to frame. Computed vectors are compared through
 * AssertNear, which allows a distance of 0.01.
 */
namespace Kindling.Engine.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, -90, 45, -0.866f, -0.5f, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var turn = Quaternion.FromEuler(pitch, yaw, roll);

        AssertNear(new(x, y, z), turn * Vector3.Forward);
        AssertNear(new(x, y, z), Quaternion.Facing(new(x, y, z)) * Vector3.Forward);
        // Yaw is read back between 0 and 360, so -90 returns as 270.
        AssertNear(new(pitch, (yaw + 360) % 360, roll), turn.Euler);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var cart = new SceneObject("Cart");
        var load = cart.AddChild(new("Load")).Transform;
        load.LocalPosition = new(0, 0, 1);
        AssertNear(new(0, 0, 1), load.Position);

        (cart.Transform.Position, cart.Transform.Euler, cart.Transform.LocalScale) = (
            new(5, 0, 0),
            new(0, 90, 0),
            new(2)
        );
        load.SetParent(null);

        // One ahead, doubled by the cart's scale and turned right, is 2 along X, and the cart's
        // own 5 makes 7. Without a parent, local values are those of the world.
        AssertNear(new(7, 0, 0), load.LocalPosition);
        AssertNear(Vector3.Right, load.Forward);
        AssertNear(new(2), load.LocalScale);
    }

    [Fact]
    public void Bad_numbers_do_not_spread()
    {
        var cart = new SceneObject("Cart").Transform;
        var load = cart.Owner.AddChild(new("Load")).Transform;
        cart.Position = new(float.NaN, 0, 0);
        cart.Rotation = default;
        cart.LookAt(cart.Position);
        cart.LocalScale = Vector3.Zero;
        load.Position = Vector3.One;

        // A parent scaled to zero holds its children at its own place, so load cannot reach One.
        // It stays at the origin because the cart did not take the NaN.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (load.Position, load.Rotation));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void What_moves_in_physics_steps_is_drawn_moving_evenly(int framesPerSecond)
    {
        using var game = new TestRuntime(framesPerSecond: framesPerSecond);
        var hat = game.Add("Walker", new Walker()).AddChild(new("Hat")).Transform;
        game.RunSeconds(0.1f);

        for (var frame = 0; frame < 50; frame++)
        {
            var before = hat.DrawnPosition;
            game.RunFrames();
            // At 144 frames per second many frames hold no physics step, yet each must draw a move
            // of 5 / 144 = 0.035. Hat hangs below the walker, so the smoothing has to reach
            // children too.
            Assert.Equal(5f / framesPerSecond, hat.DrawnPosition.X - before.X, 0.0001f);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"Expected {expected}, found {actual}.");

    private sealed class Walker : Component
    {
        protected override void OnPhysicsStep() => Transform.Position += Vector3.Right * 5 * Time.Delta;
    }
}
