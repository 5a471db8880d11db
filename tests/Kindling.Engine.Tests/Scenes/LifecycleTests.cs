/*
 * Checks which steps a component is given, in what order, and when they stop, through activation,
 * destruction, scene loads, exceptions and stalls. Witness writes its object's name and the step
 * into Steps, which the tests compare with what they expect. Being static, the list also receives
 * notes from components that a scene file creates, so the constructor empties it for each test.
 * AssertSteps empties it as well, and its next call sees only newer steps.
 */
namespace Kindling.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private static readonly List<string> Steps = [];

    private readonly TestRuntime game = new(
        new()
        {
            Content = TestRuntime.Content(
                ("settings.yaml", "scenes: { Yard: yard }"),
                (
                    "scenes/yard/scene.yaml",
                    """
                    - { name: A, Witness: {}, children: [{ name: B, Witness: {} }, { name: Hidden, active: false, Witness: {} }] }
                    - { name: C, Witness: {} }
                    """
                )
            ),
        },
        framesPerSecond: 32
    );

    public LifecycleTests() => Steps.Clear();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_takes_each_step_in_hierarchy_order_before_the_next()
    {
        game.Runtime.OpenScene("Yard");
        game.Runtime.LoseFocus();
        game.Runtime.Quit();
        game.RunFrames(2);

        string[] order = ["create", "enable", "first", "physics", "frame", "focus", "quit"];
        // Focus and quit were asked for before the frames ran, yet come after the frame step. One
        // round is expected from two frames, so nothing may follow quit, and Hidden must not
        // appear at all.
        Assert.Equal(order.SelectMany(step => new[] { $"A {step}", $"B {step}", $"C {step}" }), Steps);
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_activated_and_has_one_first_frame()
    {
        var shed = new SceneObject("Shed", new Witness());
        shed.SetActive(false);
        game.Scene.Add(shed);
        game.RunFrames();
        Assert.Empty(Steps);

        shed.SetActive(true);
        AssertSteps("create enable");
        shed.SetActive(false);
        shed.SetActive(true);
        game.RunFrames();
        // Creation and enabling happen within SetActive, while the first-frame step waits for a
        // frame and comes once despite two activations. Two physics steps fall into this frame.
        AssertSteps("disable enable first physics physics frame");
    }

    [Fact]
    public void A_doomed_object_gets_no_further_step_and_is_missing_after_the_frame()
    {
        var shed = game.Add("Shed", new Witness());
        game.RunFrames();
        Steps.Clear();

        // Destroy only dooms the object: it exists until the next frame has run, and that frame
        // gives it disable and destroy but no physics or frame step.
        shed.Destroy();
        Assert.True(shed.Exists());
        game.RunFrames();
        AssertSteps("disable destroy");
        Assert.False(shed.Exists());
        Assert.Null(game.Scene.Find("Shed"));

        // Calls on a destroyed object must pass without effect: it does not wake, its timer does
        // not fire, and a child added to it does not exist either.
        shed.SetActive(true);
        shed.Transform.After(0, () => Steps.Add("late"));
        Assert.False(shed.AddChild(new("Orphan", new Witness())).Exists());
        game.RunFrames(2);
        Assert.Empty(Steps);
    }

    [Fact]
    public void A_child_that_is_taken_from_a_doomed_parent_ends_with_it()
    {
        var shed = game.Add("Shed");
        var spade = shed.AddChild(new("Spade"));

        shed.Destroy();
        // Spade's end is settled when Destroy is called, so leaving the parent before the frame
        // runs does not save it.
        spade.Transform.SetParent(null);
        game.RunFrames();

        Assert.False(spade.Exists());
    }

    [Fact]
    public void Routines_follow_game_time_outlast_disabling_and_end_with_deactivation()
    {
        var (kept, ended) = (new Witness(), new Witness());
        game.Add("Kept", kept);
        game.Add("Ended", ended);
        kept.CallLater(nameof(Witness.Ring), 1);
        ended.CallLater(nameof(Witness.Ring), 1);
        kept.Enabled = false;
        ended.Owner.SetActive(false);
        ended.Owner.SetActive(true);
        Time.Scale = 2;

        // At double scale a second of game time takes half a second. That is 16 frames of 1/32, a
        // fraction that floats hold exactly, so no tolerance is needed.
        Assert.Equal(0.5f, game.SecondsUntil(() => Steps.Contains("Kept ring")));
        game.RunSeconds(1);
        Assert.DoesNotContain("Ended ring", Steps);
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        game.Add("Yard").AddChild(new("Trap", new Thrower()));
        // Added after Yard, so its turn comes after Trap's, and its frame step shows that the loop
        // got past the exception.
        game.Add("Shed", new Witness());
        game.RunFrames();

        game.ExpectError("Yard/Trap (Thrower)");
        Assert.Contains("Shed frame", Steps);
    }

    [Fact]
    public void A_load_takes_frames_and_only_survivors_move_on()
    {
        var (loader, litter) = (game.Add("Loader"), game.Add("Litter"));
        loader.SurvivesSceneChange = true;
        var load = game.Runtime.LoadScene("Yard");
        var progress = new List<float>();
        game.SecondsUntil(() =>
        {
            // Noted before IsDone is returned, so the list ends with the finished value of 1,
            // right after the 0.9 that precedes it.
            progress.Add(load.Progress);
            return load.IsDone;
        });

        Assert.Equal([0.9f, 1], progress[^2..]);
        Assert.Equal(["A", "C", "Loader"], game.Scene.Roots.Select(root => root.Name));
        Assert.False(litter.Exists());
    }

    [Fact]
    public void A_search_below_ignores_the_state_of_its_start()
    {
        game.Runtime.OpenScene("Yard");
        var top = game.Scene.Find("A")!;
        top.SetActive(false);

        // The start counts although it is inactive, but Hidden, switched off itself, is left out.
        // The search of the scene skips everything under A, and the one upwards from B finds
        // nothing active.
        Assert.Equal(["A", "B"], top.AllInChildren<Witness>().Select(found => found.Name));
        Assert.Equal(["C"], game.Scene.FindAll<Witness>().Select(found => found.Name));
        Assert.Null(top.Transform.Children[0].InParents<Witness>(includeInactive: false));
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        game.Add("Shed", new Witness());
        game.Runtime.RunFrame(30);
        // A frame of 30 seconds is cut down to 5 physics steps, so a stall cannot set off a long
        // run of them.
        Assert.Equal(5, Steps.Count(step => step == "Shed physics"));
    }

    private static void AssertSteps(string expected)
    {
        // Takes the word after the first space, so it suits only objects whose names have no
        // space, and it does not tell which object made a step.
        Assert.Equal(expected, string.Join(' ', Steps.Select(step => step.Split(' ')[1])));
        Steps.Clear();
    }

    public sealed class Witness : Component
    {
        public void Ring() => Note("ring");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocusLost() => Note("focus");

        protected override void OnQuit() => Note("quit");

        private void Note(string step) => Steps.Add($"{Name} {step}");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
