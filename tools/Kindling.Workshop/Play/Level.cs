namespace Kindling.Workshop.Play;

/// <summary>What there is to see in the level that is being played. Nothing here changes it.</summary>
internal sealed class Level(Runtime game)
{
    public Runtime Game => game;
    public Scene Scene { get; } = game.Scene;
    public Main Main { get; } = Main.shared;
    public List<AbstractEnemy> Enemies { get; } = game.Scene.FindAll<AbstractEnemy>(includeInactive: true);
    public List<AbstractInteractObject> Stations { get; } =
        game.Scene.FindAll<AbstractInteractObject>(includeInactive: true);
    public bool HasEnded { get; set; }

    public UI Ui => Main.ui;
    public MainPersonHandler Player => Main.Player;
    public Vector3 Position => Player.Transform.Position;
    public List<AbstractContainer> Containers => Main.clickablesContainersHandler.clickablesContainersList;

    public IEnumerable<AbstractQuestBlockPart> StepsInProgress =>
        from system in Main.questsManager.questsPair.Values
        from step in system.questDatasList
        where Main.questsManager.GetQuestState(step.FullTag).state == QuestProgressType.inProgress
        select step.blockPart;

    /// <summary>The buttons that are shown, whether or not something covers them.</summary>
    public IEnumerable<Button> Buttons =>
        game.Screen.Canvases.Where(canvas => canvas.IsRunning).SelectMany(canvas => canvas.AllInChildren<Button>());

    public float DistanceTo(Component thing) => (thing.Transform.Position - Position).Flat.Length();

    /// <summary>In the storages and the backpack together.</summary>
    public float Stock(ResourceType kind) =>
        Main.GetStorageWithThisResource(kind)?.GetAlreadyCollectedResource(kind) ?? 0;
}
