/*
 * Checks how written quest steps are turned into data when a scene is built, without playing the
 * level. One test feeds in faulty steps and looks for the reported message and its line, and the
 * other reads the arguments that a call step ends up with. Both take their content from
 * Stories.Plan, so the line numbers depend on the text laid out there.
 */
namespace Kindling.Game.Tests;

public sealed class QuestWritingTests
{
    [Theory]
    [InlineData("{ id: 1010 }", "a step with exactly one of")]
    [InlineData("{ id: 1010, wait: 1, mark: Lamp }", "a step with exactly one of")]
    [InlineData("{ id: 12, wait: 1 }", "an id from 1000 to 9999")]
    [InlineData("{ id: 1000, wait: 1 }", "1000 is used twice")]
    [InlineData("{ id: 1010, wait: 1, then: 1234 }", "no step \"quest_1234\"")]
    [InlineData("{ id: 1010, ifHeld: 1 log, else: 1234 }", "no step \"quest_1234\"")]
    [InlineData("{ id: 1010, reset: [1000, 1234] }", "no step \"quest_1234\"")]
    [InlineData("{ id: 1010, call: AlignCameraOnPlayer, with: [1234, 0] }", "no step \"quest_1234\"")]
    [InlineData("{ id: 1010, call: Fly }", "one operation Fly")]
    [InlineData("{ id: 1010, call: GetQuestState, with: x }", "one operation GetQuestState")]
    [InlineData("{ id: 1010, call: SetCameraSize, with: 5 }", "takes (value, time)")]
    [InlineData("{ id: 1010, call: SetCameraSize, with: [wide, 1] }", "expected a number")]
    [InlineData("{ id: 1010, call: GetActiveQuestSystemByIndex, with: 0 }", "cannot pass the Int32")]
    [InlineData("{ id: 1010, say: Hello there, target: Lamp }", "\"Hello there\" has no translation")]
    [InlineData("{ id: 1010, note: quests.ok, panel: quests/key-code }", "a term and a code")]
    [InlineData("{ id: 1010, wait: 1, stay: true }", "only a call or a reset can stay")]
    [InlineData("{ id: 1010, wait: 1, markerHeight: 0.9 }", "only a step with \"marker\" has a \"markerHeight\"")]
    public void A_faulty_step_is_reported_with_its_line(string step, string message)
    {
        var content = Stories.Plan($"- {{ id: 1000, wait: 1 }}\n- {step}").OpenContent();
        var faults = Assert.Throws<ContentException>(() => content.BuildScene(TestLevel.FirstScene)).Faults;
        Assert.Contains(faults, fault => fault.Place.Line == 5 && fault.Message.Contains(message));
    }

    [Fact]
    public void Arguments_are_sorted_by_kind_and_position_and_the_step_passes_itself()
    {
        var content = Stories.Plan("- { id: 1000, call: ShowCinematic, with: [Lamp, 8] }", system: "7").OpenContent();
        var step = content.BuildScene(TestLevel.FirstScene).Find<InvokeMethodsQuest>()!.dataList.Single();
        // An argument goes into the list of its kind at the index of its position among all
        // parameters: Lamp is object 0 and 8 is float 1. Positions 2 and 3 are not written in the
        // step, and are filled with its own tag and the system id.
        Assert.Equal(
            ("Lamp", 8f, "quest_1000", "7"),
            (step.goParamsList[0].Name, step.floatParamsList[1], step.stringParamsList[2], step.stringParamsList[3])
        );
        // The step text doesn't mention finishAfterInvoke, yet it comes out false, so this call
        // doesn't finish its step on being invoked.
        Assert.False(step.finishAfterInvoke);
    }
}
