namespace Kindling.Game.Tests;

/// <summary>What a <see cref="TestLevel"/> is made of. The texts are content: lists of objects.</summary>
public sealed record LevelPlan
{
    private static readonly ContentFolder GameFiles = new(GameContent.DefaultFolder);

    /// <summary>Goes under "World", after the player.</summary>
    public string World { get; init; } = "[]";

    /// <summary>Goes last in the scene.</summary>
    public string Quests { get; init; } = "[]";

    /// <summary>The world of the level that follows.</summary>
    public string SecondWorld { get; init; } = "[]";

    public string Player { get; init; } = "- template: units/player";
    public string Screen { get; init; } = "- template: screen/screen";
    public string Singletons { get; init; } = "- template: level/singletons";

    /// <summary>Further content files, which are laid over the game's own.</summary>
    public (string Path, string Text)[] Files { get; init; } = [];

    /// <summary>Its content is replaced. Its saves are what a restart starts from.</summary>
    public RuntimeOptions Options { get; init; } = new();

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>How long the level has run when the test gets it.</summary>
    public float SettlingSeconds { get; init; } = 0.6f;

    public ContentLibrary OpenContent()
    {
        var files = new TestFiles(
            [
                (
                    "scenes/test-loading/scene.yaml",
                    $"- {{ template: loading/screen, with: {{ levels: [{TestLevel.FirstScene}, {TestLevel.SecondScene}] }} }}"
                ),
                .. LevelFiles("first", World, Quests),
                .. LevelFiles("second", SecondWorld, "[]"),
                .. Files,
            ],
            below: GameFiles
        );
        var content = new ContentLibrary(files, typeof(GameContent).Assembly, typeof(LevelPlan).Assembly);
        content.Settings.Scenes = new()
        {
            [SceneLoader.SceneName] = "test-loading",
            [TestLevel.FirstScene] = "first",
            [TestLevel.SecondScene] = "second",
        };
        content.Settings.Build = [.. content.Settings.Scenes.Keys];
        return content;
    }

    private (string, string)[] LevelFiles(string folder, string world, string quests) =>
        [
            (
                $"scenes/{folder}/scene.yaml",
                """
                - template: sound/sound
                - name: World
                  children:
                    - { name: Ground, Ground: { size: [60, 60], covers: { grass: grass } } }
                    - { template: units/navigation }
                    - { template: camp/belongings }
                    - include: player
                    - { name: Start, tag: Respawn }
                    - include: world
                - template: level/camera
                - include: screen
                - include: singletons
                - include: quests
                """
            ),
            ($"scenes/{folder}/player.yaml", Player),
            ($"scenes/{folder}/world.yaml", world),
            ($"scenes/{folder}/screen.yaml", Screen),
            ($"scenes/{folder}/singletons.yaml", Singletons),
            ($"scenes/{folder}/quests.yaml", quests),
        ];
}
