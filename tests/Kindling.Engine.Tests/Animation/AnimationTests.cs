/*
 * Checks how an Animator chooses, blends and times clips, using three small YAML documents that
 * refer to one another: templates name a controller, and the controller names the clips. A test
 * spawns a figure into a TestRuntime, sets flags or triggers on it, runs game time, and then reads
 * the bones' turns or what the Tally component took in from clip events. The expected numbers are
 * worked out from the YAML text, so a change to a clip or to the order of states shifts them in
 * several tests at once.
 */
namespace Kindling.Engine.Tests;

public sealed class AnimationTests
{
    /// <summary>
    /// Poses and events are keyed by per cent of the clip. The event Missing has no method on
    /// Tally: playing passes over it, and only the full check reports it.
    /// </summary>
    private const string Clips = """
        rest: { hold: { Head: 10 } }
        walk: { loop: true, mirror: true, poses: { 0: { LegR: [-40, 0, 10], LegL: 20, Head at: [0.1, 0, 0] } } }
        swing: { seconds: 0.3, loop: true, hold: { Leg*: [0, 0, 30] }, events: { 0: Count, 50: Note 2, 100: Missing } }
        flinch: { seconds: 0.5, returns: true, poses: { 0: { Head: 0 }, 20: { Head: 40 }, 90: { Head: 41 } } }
        rise: { seconds: 2, events: { 100: Count } }
        """;

    /// <summary>
    /// Order decides here: of the states that are wanted, the one written first plays. The last has
    /// no condition, so it is what plays when nothing else is wanted.
    /// </summary>
    private const string Controllers = """
        figure:
          states:
            - { while: Lay, clip: test/rest }
            - { after: Lay, clip: test/rise, ownPace: true }
            - { on: Hit, clip: test/flinch, fade: 0 }
            - { while: Walk, clip: test/walk, fade: 0.5 }
            - { while: Swing, clip: test/swing }
            - { on: Thrice, clip: test/swing, passes: 3 }
            - { clip: test/rest }
        """;

    /// <summary>
    /// Boot hangs below LegR and not below LegL, so tracking it in "extra" keeps LegR moving while
    /// LegL may wait.
    /// </summary>
    private const string Templates = """
        figure:
          Animator: { controller: test/figure }
          Tally:
          children: [{ name: Head, at: [0, 1, 0] }, { name: LegL }, { name: LegR, children: [{ name: Boot }] }]
        extra: { template: test/figure, Animator: { tracked: Boot } }
        """;

    /// <summary>
    /// The cases cover frames much shorter than a pass and frames longer than one: at 20 frames a
    /// second and speed 17, one frame spans 0.05 * 17 / 0.3 = 2.8 passes, and still no event may be
    /// lost or doubled.
    /// </summary>
    [Theory]
    [InlineData(20, 1f)]
    [InlineData(60, 1.4f)]
    [InlineData(144, 1f)]
    [InlineData(20, 17f)]
    public void An_event_is_raised_once_in_every_pass(int framesPerSecond, float speed)
    {
        using var game = Start(framesPerSecond);
        var figure = Spawn(game, "extra");
        figure.Speed = speed;
        figure.SetBool("Swing", true);
        game.RunSeconds(2.5f);

        // At speed 1 this is 8.33 passes. The event at 0 has then come 9 times, the first at the
        // very start, and the one at 50 per cent 8 times, which adds up to 16 because each call
        // notes 2.
        var passes = 2.5f * speed / 0.3f;
        Assert.Equal((int)passes + 1, figure.Require<Tally>().Counted);
        Assert.Equal(2 * (int)(passes + 0.5f), figure.Require<Tally>().Noted);
    }

    [Fact]
    public void The_first_wanted_state_plays_and_a_trigger_that_loses_is_dropped()
    {
        using var game = Start();
        var figure = Spawn(game);
        // Sets all the triggers before any time passes, so that they compete in the same frame,
        // and gives the clip that plays at the end.
        string After(float seconds, params string[] triggers)
        {
            Array.ForEach(triggers, figure.SetTrigger);
            game.RunSeconds(seconds);
            return figure.PlayingClip!.Name;
        }

        Assert.Equal("test/rest", After(0.1f, "Unknown"));
        Assert.Equal("test/swing", After(5, "Swing"));
        // A trigger named like a "while" state's flag leaves that flag set, which is why Swing is
        // still there to return to after the flinches.
        Assert.True(figure.GetBool("Swing"));
        Assert.Equal("test/flinch", After(0.4f, "Hit", "Thrice"));
        // The flinch lasts 0.5 s and has run for 0.4 s, so it can only still play after another
        // 0.4 s if the second hit started it afresh.
        Assert.Equal("test/flinch", After(0.4f, "Hit"));
        Assert.Equal("test/swing", After(0.2f));
        figure.SetBool("Swing", false);
        // Were the losing Thrice kept waiting, its swing would start now that the Swing flag no
        // longer comes first.
        Assert.Equal("test/rest", After(0.1f));

        var before = figure.Require<Tally>().Counted;
        Assert.Equal("test/rest", After(2, "Thrice"));
        // Three passes of 0.3 s end well within the 2 s. Exactly 3 also shows that the end of the
        // last pass does not count as the start of a fourth.
        Assert.Equal(before + 3, figure.Require<Tally>().Counted);
    }

    [Fact]
    public void Standing_up_follows_even_the_briefest_lying_down_and_keeps_its_own_pace()
    {
        using var game = Start();
        var figure = Spawn(game);
        figure.Speed = 3;
        figure.SetBool("Lay", true);
        // No frame runs between the two calls, so the animator has to remember that Lay was set at
        // all.
        figure.SetBool("Lay", false);

        // The rise raises Count at its end, 2 s in. With the figure's speed of 3 applied it would
        // come after 0.67 s, but ownPace keeps that speed out.
        Assert.Equal(2, game.SecondsUntil(() => figure.Require<Tally>().Counted > 0), 0.05f);
        game.RunSeconds(5);
        Assert.Equal(1, figure.Require<Tally>().Counted);
    }

    [Fact]
    public void A_mirrored_walk_fades_in_and_changes_sides_halfway()
    {
        using var game = Start();
        var figure = Spawn(game);
        // The rest clip has to be playing first, or the walk would have nothing to fade from.
        game.RunFrames();
        figure.SetBool("Walk", true);
        game.RunSeconds(0.25f);
        // Halfway through the fade of 0.5 s, the rest clip's 10 degrees are mixed evenly with the
        // walk, which does not turn the head.
        AssertTurn(figure, "Head", new(5, 0, 0));

        game.RunSeconds(0.25f);
        // The second half of a mirrored clip swaps left and right and flips the sideways parts:
        // LegR's [-40, 0, 10] becomes (-40, 0, -10) on LegL, and the head's shift of 0.1 becomes
        // -0.1, added to its place in the template.
        AssertTurn(figure, "LegL", new(-40, 0, -10));
        AssertTurn(figure, "LegR", new(20, 0, 0));
        Assert.Equal(0, Part(figure, "Head").LocalPosition.DistanceTo(new(-0.1f, 1, 0)), 0.001f);

        game.RunSeconds(0.5f);
        AssertTurn(figure, "LegR", new(-40, 0, 10));
    }

    [Fact]
    public void A_movement_never_overshoots_its_poses()
    {
        using var game = Start();
        var figure = Spawn(game);
        var flinch = game.Runtime.Content.Get<Clip>("test/flinch");
        // Show takes the time as a share of the clip, so the poses at 20 and 90 lie at 0.2 and
        // 0.9. A curve drawn smoothly through 0, 40 and 41 could swing past 41 or dip below 40
        // between them.
        for (var time = 0f; time <= 1; time += 0.01f)
        {
            figure.Show(flinch, time);
            Assert.InRange(Part(figure, "Head").LocalEuler.X, time is > 0.2f and < 0.9f ? 39.99f : 0, 41.01f);
        }
        // Adding up 0.01 need not land on 1 exactly, so the end, where the clip returns to its
        // first pose, is asked for by itself.
        figure.Show(flinch, 1);
        AssertTurn(figure, "Head", Vector3.Zero);
    }

    [Fact]
    public void One_of_a_crowd_moves_only_its_tracked_bones_until_it_is_drawn_or_switched_off()
    {
        using var game = Start();
        var (drawn, dropped) = (Spawn(game, "extra"), Spawn(game, "extra"));
        drawn.SetBool("Swing", true);
        dropped.SetBool("Swing", true);
        game.RunFrames();
        AssertTurn(drawn, "LegR", new(0, 0, 30));
        // The swing holds both legs, yet LegL has not been moved, for nothing has needed it so
        // far.
        AssertTurn(drawn, "LegL", Vector3.Zero);

        // Switching off brings the skipped bones up to date. The pattern Leg* gives the left leg
        // the mirrored turn, -30.
        dropped.Enabled = false;
        AssertTurn(dropped, "LegL", new(0, 0, -30));

        // The check sits in the event because the bones must be right by the time of drawing, not
        // merely after the frame.
        game.Runtime.Drawing += () => AssertTurn(drawn, "LegL", new(0, 0, -30));
        game.RunFrames();
    }

    [Fact]
    public void A_copy_made_in_mid_stride_returns_to_the_true_rest_pose()
    {
        using var game = Start();
        var figure = Spawn(game);
        figure.SetBool("Walk", true);
        game.RunSeconds(1);
        var copy = figure.Owner.Copy().Require<Animator>();
        game.RunFrames();

        // The copy was made with LegR turned, and the rest clip says nothing of that leg. Only a
        // rest pose kept apart from the current one brings it back to zero.
        AssertTurn(copy, "LegR", Vector3.Zero);
        AssertTurn(copy, "Head", new(10, 0, 0));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        using var game = Start();
        var figure = Spawn(game);
        game.Add("Smoke", new Particles { Rate = 30 });
        void Play()
        {
            for (var i = 0; i < 300; i++)
            {
                // Off for the last 10 of every 50 frames, so that changes of state and their fades
                // are measured too.
                figure.SetBool("Swing", i % 50 < 40);
                game.RunFrames();
            }
        }
        // The first rounds may allocate while code is compiled and buffers grow; only the third is
        // measured.
        Play();
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("{ mirror: true, poses: { 60: { Head: 1 } } }", "before 50")]
    [InlineData("{ seconds: 0 }", "at least")]
    [InlineData("{ returns: true, poses: { 50: { Head: 1 } } }", "pose at 0")]
    [InlineData("{ returns: true, poses: { 0: { Head: 1 }, 100: { Head: 1 } } }", "no pose at 100")]
    [InlineData("{ hold: { Tail: 5 } }", "\"Tail\"")]
    [InlineData("{ hold: { Head sideways: 5 } }", "sideways")]
    public void A_faulty_clip_is_reported(string clip, string expected)
    {
        // The text to replace must match the rest clip in Clips to the letter, or Replace changes
        // nothing and no fault arises. Asking for the template is enough to load its controller
        // and clips.
        var content = Content(Clips.Replace("{ hold: { Head: 10 } }", clip));
        Assert.Contains(expected, Assert.Throws<ContentException>(() => content.Get<Template>("test/figure")).Message);
    }

    [Fact]
    public void A_full_check_finds_the_event_that_no_component_answers()
    {
        // The swing clip is used by two states, and the controller by both templates, but the
        // fault must be listed once.
        var fault = Assert.Single(Content(Clips).Check(), fault => $"{fault}".Contains("event"));
        Assert.Contains("Missing", $"{fault}");
    }

    private static ContentLibrary Content(string clips) =>
        TestRuntime.Content(
            ("animation/clips/test.yaml", clips),
            ("animation/controllers/test.yaml", Controllers),
            ("templates/test.yaml", Templates)
        );

    private static TestRuntime Start(int framesPerSecond = 60) =>
        new(new() { Content = Content(Clips) }, framesPerSecond);

    private static Animator Spawn(TestRuntime game, string name = "figure") =>
        game.Runtime.Content.Get<Template>($"test/{name}").Spawn().Require<Animator>();

    /// <summary>
    /// Looks among the direct children only and throws unless exactly one has the name, so Boot
    /// cannot be asked for here.
    /// </summary>
    private static Transform Part(Animator figure, string name) =>
        figure.Transform.Children.Single(child => child.Name == name);

    /// <summary>
    /// Compares whole rotations, because different Euler angles can describe the same turn.
    /// </summary>
    private static void AssertTurn(Animator figure, string bone, Vector3 degrees) =>
        Assert.InRange(Part(figure, bone).LocalRotation.AngleTo(Quaternion.FromEuler(degrees)), 0, 0.2f);

    /// <summary>
    /// Answers the clips' events by method name, so renaming Count or Note breaks the YAML above.
    /// Noted is a sum of the values passed, not a number of calls.
    /// </summary>
    public sealed class Tally : Component
    {
        public int Counted { get; private set; }
        public int Noted { get; private set; }

        public void Count() => Counted++;

        public void Note(int value) => Noted += value;
    }
}
