/*
 * Tests the step sequence of a Tutorial in a bare runtime, without a level or content. Start
 * builds a tutorial with one SwitchBlock and the wanted number of steps, then adds both to the
 * game along with an Initializer that the tutorial registers with. The tests run frames, set the
 * block's goal, and compare the raised events with the parts that the block saw starting.
 */
namespace Kindling.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Steps_complete_one_a_frame_and_then_the_tutorial_ends()
    {
        using var game = new TestRuntime();
        var (tutorial, block) = Start(game, steps: 3);
        List<string> events = [];
        tutorial.OnStepStart += step => events.Add($"start {step}");
        tutorial.OnStepComplete += step => events.Add($"end {step}");
        tutorial.OnTutorialComplete += () => events.Add("all");

        game.RunFrames(5);
        Assert.Empty(events);
        // Events count steps from 0 while ids and tags count from 1, so step 0 is "tutorial_1".
        Assert.True(tutorial.HaveCurrentStepThisTag("tutorial_1") && tutorial.CheckActiveTutorialBlock(block));

        block.SetGoal();
        game.RunFrames();
        Assert.Equal(["end 0", "start 1"], events);
        game.RunFrames(5);
        // The goal is met for all steps at once, yet they end one by one: each frame completes the
        // current step and starts the next, and completing the last ends the tutorial.
        Assert.Equal(["end 0", "start 1", "end 1", "start 2", "end 2", "all"], events);
        // The start of the first step is missing from the events, and the block's own record is
        // what shows it.
        Assert.Equal([1, 2, 3], block.Started);
        Assert.False(tutorial.HaveCurrentStepThisTag("tutorial_3"));
    }

    [Fact]
    public void A_step_without_its_record_is_linked_by_id_and_found_by_tag()
    {
        using var game = new TestRuntime();
        var (tutorial, _) = Start(game, steps: 3);
        tutorial.stepDatasList.ForEach(step => step.block = null);
        // The steps no longer hold their parts, so these have to be found again through their ids.
        // A known tag gives the index of its step, here 1 for the second. An unknown one gives the
        // number of steps, 3, so callers must check the result before using it as an index.
        Assert.Equal((1, 3), (tutorial.GetStepByTag("tutorial_2"), tutorial.GetStepByTag("tutorial_9")));
    }

    [Fact]
    public void Without_steps_it_stays_inactive()
    {
        using var game = new TestRuntime();
        var (tutorial, _) = Start(game, steps: 0);
        game.RunFrames(2);
        Assert.False(tutorial.isTutorialActive);
    }

    /// <summary>
    /// The steps are in place before the tutorial is added to the game, because its first step
    /// starts without further prompting. With 0 steps there is nothing to start and it stays
    /// inactive.
    /// </summary>
    private static (Tutorial, SwitchBlock) Start(TestRuntime game, int steps)
    {
        var block = new SwitchBlock();
        var tutorial = new Tutorial { tutorialBlocksList = [block] };
        for (var i = 0; i < steps; i++)
            tutorial.AddNewStepDataToList(0, Tutorial.AtEnd);

        // Disabled, the gate takes the registration without missing the other singletons.
        var gate = new Initializer { Enabled = false };
        game.Add("Tutorial", gate, block, tutorial);
        // Guards the setup: without this registration the tests would run on a tutorial that had
        // not been through its usual start.
        Assert.Contains(tutorial, gate.sharedObjectsReadyList);
        return (tutorial, block);
    }

    /// <summary>All its steps are done once its goal is set.</summary>
    private sealed class SwitchBlock : AbstractTutorialBlock
    {
        private readonly List<AbstractTutorialBlockPart> parts = [];
        private bool isSet;

        public List<int> Started { get; } = [];

        public override void SetGoal() => isSet = true;

        public override void OnStepStartProcedure(AbstractTutorialBlockPart? block) => Started.Add(block!.id);

        /// <summary>
        /// The part asked about makes no difference, which is what lets one SetGoal complete the
        /// steps in consecutive frames.
        /// </summary>
        public override bool IsGoalReached(AbstractTutorialBlockPart? block) => isSet;

        public override AbstractTutorialBlockPart? GetBlockPart(int id) => parts.Find(part => part.id == id);

        public override string GetName() => "Switch";

        public override List<AbstractTutorialBlockPart> GetDataList() => parts;

        public override AbstractTutorialBlockPart AddNewItem(out int id)
        {
            // Ids run from 1 in the order of adding, and the expected tags and the Started list
            // rely on that.
            id = parts.Count + 1;
            parts.Add(new Part { id = id });
            return parts[^1];
        }

        public override void RemoveItem(AbstractTutorialBlockPart? block) => parts.Remove(block!);

        public override void SetCopyIndex(int index, ref AbstractTutorialBlockPart blockPart) { }

        public override void GetGUI(AbstractTutorialBlockPart? block) { }

        public override void GetDataListGUI(int index) { }

        private sealed class Part : AbstractTutorialBlockPart;
    }
}
