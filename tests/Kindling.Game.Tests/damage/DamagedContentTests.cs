/*
 * Spoils content files and checks that the damage is either reported as a content fault or does no
 * harm. The random trials make one slip in one file, then build that file's assets, play a short
 * while and look at what would be drawn. Fixed cases take out a needed line or add an unknown
 * component, and expect a certain fault from the check. The damaged text is laid over the shipped
 * folder in memory, so the files on disk stay as they are.
 */
using System.Threading.Tasks;

namespace Kindling.Game.Tests;

public sealed class DamagedContentTests
{
    private static readonly ContentFolder Shipped = new(GameContent.DefaultFolder);

    public static TheoryData<int> Numbers => Trials.Numbers(inTheSuite: 30);

    [Theory]
    [MemberData(nameof(Numbers))]
    public Task A_slip_in_a_content_file_is_explained_or_the_game_starts(int trial)
    {
        // Seeded by the trial number, and used for the file, the slip and the level to play, so a
        // failing number can be run again. Adding or moving a draw changes what each number stands
        // for.
        var chance = new System.Random(trial);
        var path = chance.Pick([.. Shipped.Paths]);
        var (text, slip) = new Typist(chance).Spoil(Shipped.Read(path)!);
        var files = new TestFiles([(path, text)], Shipped);

        return Trials.Survive($"{path}:{slip}", () => Try(files, path, chance));
    }

    [Theory]
    [InlineData("templates/panels/craft.yaml", "timerFiller: Timer", "needs a value for \"timerFiller\"")]
    [InlineData("templates/screen.yaml", "recoverBtn: RecoverButton", "needs a value for \"recoverBtn\"")]
    [InlineData("scenes/sawmill/scene.yaml", "- template: sound/sound", "expected a SoundMusic in the scene Sawmill")]
    [InlineData("templates/panels/settings.yaml", "soundText: SoundButton/State", "needs a value for \"soundText\"")]
    [InlineData(
        "templates/registry.yaml",
        "craftTimerPopup: popups/craft-timer",
        "needs a value for \"craftTimerPopup\""
    )]
    [InlineData("scenes/sawmill/film.yaml", "transformPlayer: Stand-in", "needs a value for \"transformPlayer\"")]
    public void A_level_that_leaves_out_a_part_that_it_needs_is_refused_by_the_check(
        string path,
        string line,
        string fault
    )
    {
        // Drops lines that match when trimmed, so indentation does not matter. If the shipped file
        // no longer holds the line, nothing is dropped and the test fails for want of the fault.
        var text = string.Join('\n', Shipped.Read(path)!.Split('\n').Where(kept => kept.Trim() != line));

        var faults = GameContent.Open(new TestFiles([(path, text)], Shipped)).Check();

        Assert.Contains(faults, found => $"{found}".Contains(fault));
    }

    [Theory]
    [InlineData("scenes/pump-station/scene.yaml")]
    [InlineData("scenes/sawmill/village.yaml")]
    public void A_fault_in_any_level_of_the_build_is_found_at_the_start(string path)
    {
        var text = Shipped.Read(path)!.TrimEnd() + "\n- { name: Odd, Lump: {} }\n";
        // The text ends in a line break, so splitting gives one empty piece at the end. Three
        // lines give four pieces, and 4 - 1 = 3 is the number of the added line, counted from 1.
        var line = text.Split('\n').Length - 1;

        var faulty = new BuildCheck(() => GameContent.Open(new TestFiles([(path, text)], Shipped)));
        // The control: the shipped content must pass the same check, or the fault above would
        // prove little.
        var sound = new BuildCheck(() => GameContent.Open(Shipped));

        Assert.Equal(new Place(path, line), FaultFoundBy(faulty)?.Place);
        Assert.Null(FaultFoundBy(sound));
    }

    private static ContentFault? FaultFoundBy(BuildCheck check)
    {
        // Polls until the check is done, for a minute at most, since its fault can be judged just
        // once it has finished.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => check.IsDone, TimeSpan.FromMinutes(1)));
        return check.Fault;
    }

    private static void Try(TestFiles files, string path, System.Random chance)
    {
        var content = GameContent.Open(files);
        try
        {
            // Goes before playing, because a level need not use the asset that was damaged.
            MakeAssets(content, path);
            var errors = Play(content, path, chance);
            // An error that explains nothing is accepted if the check, run on a fresh copy of the
            // same files, reports at least one fault to the designer.
            if (errors.Find(IsUnexplained) is { } error)
                Assert.True(GameContent.Open(files).Check().Count > 0, $"The check finds nothing, but: {error}");
        }
        catch (ContentException refusal)
        {
            // At least one fault has to name a file that exists in the content, so that there is a
            // place to look.
            Assert.Contains(refusal.Faults, fault => files.Paths.Contains(fault.Place.File));
        }
    }

    // The game's own exceptions say what is missing where. These say nothing that a designer could act on.
    private static bool IsUnexplained(string error) =>
        error.Contains("System.") && !error.Contains(nameof(InvalidOperationException));

    /// <summary>Works out what a window and a sound device would, of the assets in that file.</summary>
    private static void MakeAssets(ContentLibrary content, string path)
    {
        Make<Model>("models", model => _ = model.Mesh);
        Make<Sprite>("sprites", sprite => sprite.Draw(48, 48));
        // A slip in a number may turn samples into NaN or infinity without an exception, so the
        // samples are tested too.
        Make<AudioClip>("sounds", clip => Assert.True(Array.TrueForAll(clip.Render(), float.IsFinite)));

        void Make<T>(string folder, Action<T> make)
            where T : Asset
        {
            if (!path.StartsWith(folder))
                return;
            // Derives the file from the asset's name by cutting at the last slash: "props/tree"
            // under "models" comes from "models/props.yaml". The names must therefore contain a
            // slash.
            foreach (
                var name in content.Names<T>().Where(name => path == $"{folder}/{name[..name.LastIndexOf('/')]}.yaml")
            )
                make(content.Get<T>(name));
        }
    }

    /// <summary>Starts the level that the file belongs to, or else any, and walks a little. Answers the logged errors.</summary>
    private static List<string> Play(ContentLibrary content, string path, System.Random chance)
    {
        var errors = new List<string>();
        using var game = new Runtime(new() { Content = content });
        game.Logged += entry => errors.AddRange(entry.IsError ? [entry.Text] : []);
        // Scenes are pairs of name and folder. When no folder matches, FirstOrDefault gives an
        // empty pair, whose key is null.
        var own = content.Settings.Scenes.FirstOrDefault(scene => path.StartsWith($"scenes/{scene.Value}/")).Key;
        // The null among the choices starts the game without naming a level; the first scene of
        // the build is not offered.
        GameContent.Begin(game, own ?? chance.Pick<string?>([null, .. content.Settings.Build.Skip(1)]));
        game.Input.SetKey(Key.W, isDown: true);
        // Forty frames of 0.05 make two seconds of play with the key held down.
        for (var frame = 0; frame < 40; frame++)
            game.RunFrame(0.05f);
        LookAt(game, withScenery: own != null);
        game.Quit();
        // Quitting is given one more frame, and errors logged in it are still collected.
        game.RunFrame(0.05f);
        return errors;
    }

    /// <summary>
    /// Reads values that are worked out on demand, so that faults in them surface without a window.
    /// The figures' meshes are built just for a level's own files.
    /// </summary>
    private static void LookAt(Runtime game, bool withScenery)
    {
        game.Animation.PoseAll();
        foreach (var effect in game.Stage.Effects)
            effect.Draw(new BlindDrawer());
        foreach (var label in game.Scene.FindAll<Label>(includeInactive: true))
            _ = label.Block;
        foreach (var figure in withScenery ? game.Stage.Figures : [])
            _ = figure.Mesh;
    }

    /// <summary>
    /// Lets the effects run their drawing code and throws the result away.
    /// </summary>
    private sealed class BlindDrawer : IMeshDrawer
    {
        public void Draw(Mesh mesh, in Matrix4x4 matrix, Color tint) { }
    }
}
