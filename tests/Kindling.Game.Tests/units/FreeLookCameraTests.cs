/*
 * Builds a ThirdPersonCamera rig in a simulated scene, moves its target or the pointer, runs
 * frames and reads where the rig or its pivot ends up; xUnit makes a new instance per case, so no
 * case sees another's runtime.
 */
namespace Kindling.Game.Tests;

public sealed class FreeLookCameraTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_swings_round_behind_its_target_and_follows_it_at_its_own_height()
    {
        var target = game.Add("Target").Transform;
        var rig = Rig(
            new()
            {
                target = target,
                followTargetRotation = true,
                lockYAxis = true,
                m_MoveSpeed = 5,
            }
        );

        (target.Euler, target.Position) = (new(0, -90, 0), new(3, 2, 1));
        game.RunFrames(20);
        // The yaw goes from 0 to -90 the short way, so 10 degrees of turn read as 350 and the end
        // as 270.
        Assert.Equal(350, rig.Euler.Y, 0.01f);

        game.RunFrames(200);
        Assert.Equal(270, rig.Euler.Y, 0.01f);
        Assert.InRange(rig.Position.DistanceTo(new(3, 0, 1)), 0, 0.01f);
    }

    /// <summary>
    /// A unit of pointer travel is worth 0.15 degrees: 200 right is yaw 30, 100 down is tilt 15.
    /// 900 units would be 135 degrees, so the tilt stops at 75 or -45.
    /// </summary>
    [Theory]
    [InlineData(200, -100, false, 30, 15)]
    [InlineData(0, -900, false, 0, 75)]
    [InlineData(0, 900, false, 0, -45)]
    [InlineData(200, -100, true, 0, 0)]
    public void The_pointer_turns_it_and_tilts_it_within_limits_unless_shift_is_held(
        float right,
        float up,
        bool isShiftHeld,
        float yaw,
        float tilt
    )
    {
        var rig = Rig(new() { target = game.Add("Target").Transform });
        game.Runtime.Input.SetKey(Key.LeftShift, isShiftHeld);

        game.MovePointerTo(new(640, 360));
        // This frame takes in the starting point, so that the next move counts as exactly (right,
        // up).
        game.RunFrames();
        game.MovePointerTo(game.Runtime.Input.Pointer + new Vector2(right, up));
        game.RunFrames(5);

        Assert.Equal(0, rig.Children[0].Rotation.AngleTo(Quaternion.FromEuler(tilt, yaw, 0)), 0.1f);
    }

    private Transform Rig(ThirdPersonCamera follower)
    {
        var rig = new SceneObject("Rig", follower);
        rig.AddChild(new("Pivot")).AddChild(new("Camera", new Camera()));
        game.Scene.Add(rig);
        game.RunFrames();
        return rig.Transform;
    }
}
