/*
 * Checks how tweens move, turn and scale a transform in a runtime that is stepped by hand. A test
 * starts tweens on the shared crate, runs some seconds or frames, and compares the crate's state
 * part way and at the end. The constructor builds a fresh crate and Dispose ends its runtime.
 */
namespace Kindling.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A frame of 1/16 second is exact in binary, so 0.5 s is eight whole frames and positions can
    /// be compared without a tolerance.
    /// </summary>
    private readonly TestRuntime game = new(framesPerSecond: 16);
    private readonly Transform crate;

    public TweenTests() => crate = game.Add("Crate").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_move_starts_from_where_its_target_is_at_the_first_update_and_eases_out()
    {
        var completions = 0;
        crate.MoveTo(new(10, 0, 0), 1).OnComplete(() => completions++);
        crate.Position = new(2, 0, 0);
        crate.Owner.SetActive(false);

        // Half way the default ease has covered three quarters: 2 + 8 * 0.75 = 8. The start is 2,
        // set after the call, and being inactive does not hold the tween up.
        game.RunSeconds(0.5f);
        Assert.Equal((8, 0), (crate.Position.X, completions));
        game.RunSeconds(2);
        Assert.Equal((10, 1), (crate.Position.X, completions));
    }

    [Fact]
    public void A_tween_without_length_applies_at_the_next_update()
    {
        crate.ScaleTo(2, 0);
        Assert.Equal(Vector3.One, crate.LocalScale);
        game.RunFrames();
        Assert.Equal(new(2), crate.LocalScale);
    }

    [Fact]
    public void Only_completing_calls_back()
    {
        var calls = new List<string>();
        var barrel = game.Add("Barrel").Transform;
        crate.MoveYTo(1, 1).OnComplete(() => calls.Add("stopped")).Stop();
        barrel.MoveYTo(1, 1).OnComplete(() => calls.Add("destroyed"));
        barrel.Owner.Destroy();
        crate.MoveYTo(5, 9).OnComplete(() => calls.Add("completed"));
        crate.CompleteTweens();

        // The last tween would take 9 s, so its callback within 2 s can only come from
        // CompleteTweens.
        game.RunSeconds(2);
        Assert.Equal(["completed"], calls);
        Assert.Equal(5, crate.Position.Y);
    }

    [Fact]
    public void Turning_to_takes_the_short_way_and_turning_by_takes_every_turn()
    {
        crate.Euler = new(0, 350, 0);
        crate.RotateTo(new(0, 30, 0), 1).WithEase(Ease.Linear);
        // From 350 to 30 is 40 degrees forward; half of that passes 360 and reads 10.
        game.RunSeconds(0.5f);
        Assert.Equal(10, crate.Euler.Y, 0.01f);

        crate.CompleteTweens();
        crate.RotateBy(new(0, 720, 0), 1).WithEase(Ease.Linear);
        game.RunSeconds(0.125f);
        // An eighth of 720 is 90, added to the 30 that CompleteTweens left.
        Assert.Equal(120, crate.Euler.Y, 0.01f);
    }

    [Fact]
    public void Paths_jumps_and_punches_leave_the_straight_line_and_end_exactly()
    {
        (Func<Tween> Start, float Height, Vector3 End)[] cases =
        [
            (() => crate.MoveAlong([new(4, 0, 0), new(0, 4, 0), new(4, 4, 0)], 1), 3, new(4, 0, 0)),
            (() => crate.JumpTo(new(6, 0, 0), height: 2, jumps: 1, 1), 2, new(6, 0, 0)),
            (() => crate.PunchPosition(Vector3.Up, 1, vibrations: 3), -0.5f, new(6, 0, 0)),
        ];
        // The cases share the crate, so their order matters: the punch ends at 6 because the jump
        // did.
        foreach (var (start, height, end) in cases)
        {
            start().WithEase(Ease.Linear);
            game.RunSeconds(0.5f);
            Assert.Equal(height, crate.Position.Y, 0.01f);
            game.RunSeconds(0.5f);
            Assert.Equal(end, crate.Position);
        }
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 2, 2)]
    [InlineData(LoopKind.Yoyo, 2, 0, 1)]
    public void A_sequence_plays_its_parts_in_order_on_every_pass(LoopKind kind, float late, float last, int calls)
    {
        var called = 0;
        new TweenSequence(crate)
            .Append(crate.MoveYTo(4, 1).WithEase(Ease.Linear))
            .AppendCall(() => called++)
            .Append(crate.ScaleTo(1, 0.5f))
            .Append(crate.MoveYTo(2, 0.5f))
            .Join(crate.ScaleTo(3, 0.25f))
            .Looped(2, kind);

        // One pass lasts 1 + 0.5 + 0.5 = 2 s, as the joined scaling runs beside the last move.
        game.RunSeconds(1.25f);
        Assert.Equal((4, 1), (crate.Position.Y, crate.LocalScale.X));
        // Restart is now 0.5 s into its second pass; Yoyo, at 3.5 s, is 1.5 s into the way back.
        // Both are at height 2.
        game.RunSeconds(kind == LoopKind.Yoyo ? 2.25f : 1.25f);
        Assert.Equal(late, crate.Position.Y, 0.01f);
        game.RunSeconds(3);
        // The way back ends at 0 and does not repeat the call.
        Assert.Equal((last, calls), (crate.Position.Y, called));
    }
}
