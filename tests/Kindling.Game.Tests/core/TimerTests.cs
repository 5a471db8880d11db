/*
 * Drives Timer by hand, one TimerUpdate at a time, and counts the updates until it fires; the wall
 * clock timer is checked against the game's time instead. Two further tests cover the listener
 * list and the coroutine that spaces out actions. The runtime in the field supplies the time that
 * these rely on, so it is created before each test case and disposed after it.
 */
namespace Kindling.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An update is worth 0.02 seconds times the speed. At speed 3 that is 0.06, so 16 updates
    /// reach 0.96 and the 17th passes 1. A timer of zero seconds still needs one update to fire.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 50)]
    [InlineData(1f, 3, 17)]
    [InlineData(0f, 1, 1)]
    public void A_timer_fires_after_its_steps_at_its_speed(float seconds, int speed, int updates)
    {
        var timer = Timer.Reusable();
        timer.StartTimer(seconds, speed);

        Assert.Equal(updates, UpdatesUntilItFires(timer));
        Assert.True(timer is { isTimerDone: true, isTimerActive: false });
        Assert.Equal(1, timer.GetTimeNormalized());
    }

    [Fact]
    public void A_loop_runs_its_second_round_at_the_plain_speed()
    {
        var timer = Timer.Looping();
        timer.StartTimer(1, 2);

        // The elements are evaluated from left to right, so the first is the round at double speed
        // and the second the one after it.
        Assert.Equal([25, 50], [UpdatesUntilItFires(timer), UpdatesUntilItFires(timer)]);
    }

    [Fact]
    public void A_cancelled_timer_can_go_on_and_a_stopped_one_cannot()
    {
        var timer = Timer.Reusable();
        timer.OnTimerReached += () => { };
        timer.StartTimer(1, 1);
        timer.TimerUpdate();
        timer.CancelTimer();
        timer.TimerUpdate();
        timer.ResumeTimer();
        // Of 50 updates one was counted before the cancel, and the one made while cancelled does
        // not count, which leaves 49.
        Assert.Equal(49, UpdatesUntilItFires(timer));

        timer.RestartTimer(1);
        timer.StopTimer();
        timer.ResumeTimer();
        Assert.False(timer.isTimerActive);
    }

    [Fact]
    public void A_timer_that_drops_its_listeners_also_drops_one_that_signs_up_as_it_fires()
    {
        var timer = Timer.OneShot();
        // The listener adds another while it is being called. The list must therefore be emptied
        // after the call, since emptying it before would leave the new one behind.
        timer.OnTimerReached += () => timer.OnTimerReached += () => { };
        timer.StartTimer(0, 1);
        timer.TimerUpdate();

        Assert.Null(timer.OnTimerReached);
    }

    [Fact]
    public void A_wall_clock_timer_counts_from_when_it_began()
    {
        var timer = new Timer(TimerMode.dateTime, unsubscribeActionsAfterFinish: false, loop: true);
        // Began 7.5 seconds ago out of 10, so 2.5 remain, which is given as 3.
        timer.StartTimer(10, Time.UtcNow.AddSeconds(-7.5), 1);
        Assert.Equal(3, timer.GetRemainSeconds());

        // Passes the remaining 2.5 seconds, after which a single update is enough: this mode goes
        // by the clock, not by the number of updates.
        game.RunSeconds(2.6f);
        timer.TimerUpdate();
        Assert.True(timer is { isTimerDone: true, isTimerActive: false });
    }

    /// <summary>
    /// Seconds are rounded up before they are split: 3605.2 becomes 3606, which is 1 hour and 6
    /// seconds, or 60 minutes and 6 seconds in two parts. So 119.5 carries over to 02:00. Zero
    /// still shows 1, and 7 parts give an empty text.
    /// </summary>
    [Theory]
    [InlineData(3605.2f, 3, "01:00:06")]
    [InlineData(3605.2f, 2, "60:06")]
    [InlineData(3605.2f, 1, "3606")]
    [InlineData(119.5f, 2, "02:00")]
    [InlineData(3599.5f, 3, "01:00:00")]
    [InlineData(0f, 2, "00:01")]
    [InlineData(5f, 7, "")]
    public void The_remaining_time_counts_down_to_one_and_carries_its_seconds(float seconds, int parts, string text)
    {
        var timer = Timer.Reusable();
        timer.StartTimer(seconds, 1);

        Assert.Equal(text, timer.GetRemainUsualTime(parts));
    }

    [Fact]
    public void A_one_shot_listener_is_called_once_and_one_removed_meanwhile_still_this_time()
    {
        var (calls, listeners) = ("", new UnsubscribingDelegate());
        void Leaving() => calls += "c";
        listeners.AddListener(() => calls += "a", unsubscribeAfterInvoke: true);
        listeners.AddListener(
            () =>
            {
                calls += "b";
                listeners.RemoveListener(Leaving);
            },
            unsubscribeAfterInvoke: false
        );
        listeners.AddListener(Leaving, unsubscribeAfterInvoke: false);

        listeners.Invoke();
        listeners.Invoke();

        // The first round calls a, b and c, although b has just removed c. The second finds b
        // alone.
        Assert.Equal("abcb", calls);
    }

    [Fact]
    public void A_sequence_of_actions_waits_after_each()
    {
        var moments = new List<double>();
        void Note() => moments.Add(Math.Round(Time.Elapsed, 1));
        var routine = game.Add("Runner")
            .Transform.StartRoutine(new Main().ActionCoroutine([(Note, 1), (Note, 2)], delay: 0.5f));

        // Starts after 0.5, waits 1 after the first action and 2 after the second: notes at 0.5
        // and 1.5, the end at 3.5.
        Assert.Equal(3.5f, game.SecondsUntil(() => !routine.IsRunning), 0.1f);
        Assert.Equal([0.5, 1.5], moments);
    }

    /// <summary>
    /// Counts the update that fires as well. The limit of 1000 turns a timer that does not fire
    /// into a wrong number instead of an endless loop.
    /// </summary>
    private static int UpdatesUntilItFires(Timer timer)
    {
        var (updates, hasFired) = (0, false);
        timer.OnTimerReached += () => hasFired = true;
        for (; !hasFired && updates < 1000; updates++)
            timer.TimerUpdate();
        return updates;
    }
}
