/*
 * Turns a few lines of quest steps into a running level and gives tests short ways to act on the
 * story and to ask about it. Plan wraps the steps in a Quests object, and Tell starts a level from
 * that plan. The extension members then look up the story in the scene, read the state of its
 * steps from the shared QuestsManager, and run two frames after an action so that the steps can
 * respond.
 */
namespace Kindling.Game.Tests;

/// <summary>Levels that tell a short story, and questions about how far it has come.</summary>
internal static class Stories
{
    /// <summary>Things for steps to name, all out of the player's reach.</summary>
    public const string Props = """
        - { name: Lamp, at: [8, 0] }
        - { name: Dark lamp, at: [9, 0], active: false }
        - { name: Box, template: containers/crate, at: [0, 8], with: { id: box } }
        - { name: Bin, template: containers/crate, at: [0, -8], with: { id: bin } }
        - { name: Fire, template: stations/campfire, at: [-8, 0], with: { id: fire, price: [4 branch, 3 stone] } }
        """;

    public static LevelPlan Plan(string steps, string world = Props, string system = "0") =>
        new()
        {
            World = world,
            Quests = $"""
                - name: Quests
                  Quests:
                    steps:
                      {steps.Replace("\n", "\n      ")}
                    questSystemID: {system}
                """,
        };

    /// <summary>
    /// The caller owns the level and has to dispose of it, normally with a using declaration.
    /// </summary>
    public static TestLevel Tell(string steps, string world = Props, string system = "0") =>
        new(Plan(steps, world, system));

    extension(TestLevel game)
    {
        public Quests Story => game.Scene.Find<Quests>()!;
        public int MarkerCount => game.Scene.FindAll<Transform>().Count(found => found.Name == "Quest marker");
        // Inactive panels count too, so a count of 0 means that the panels are gone and not just
        // hidden.
        public List<AbstractQuestPanel> Panels => game.Scene.FindAll<AbstractQuestPanel>(includeInactive: true);

        /// <summary>The ids of the steps in that state, in the order of the list.</summary>
        public List<int> Steps(QuestProgressType state) =>
            [
                .. from entry in game.Story.questDatasList
                where QuestsManager.shared.GetQuestState(entry.blockPart.GetFullTag(game.Story)).state == state
                select entry.id,
            ];

        public List<int> Running => game.Steps(QuestProgressType.inProgress);
        public List<int> Done => game.Steps(QuestProgressType.completed);

        // Reports the container as opened directly, so the player needn't walk there or work on
        // it.
        public void Open(string container)
        {
            game.Container(container).OnContainerOpened();
            game.RunFrames(2);
        }

        public void FinishStep(int id)
        {
            game.Story.FinishQuest(QuestTags.Of(id));
            game.RunFrames(2);
        }

        public void PressOnPanel(string path)
        {
            game.ClickOn(game.Find<Button>(path));
            game.RunFrames(2);
        }
    }
}
