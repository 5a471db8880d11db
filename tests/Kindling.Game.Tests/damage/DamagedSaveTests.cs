/*
 * Damages saved games and checks that the game mends them or goes back to the save before.
 * PlayAWhile plays one level and yields an earlier and a later save, which the tests share. A test
 * writes the earlier one to a folder of its own, then a spoilt later one, and starts a runtime on
 * that folder. Play runs the game briefly, rejects errors that mention an exception, and has
 * AssertIsSound examine the state that results.
 */
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Used both to open the content and to play the level that makes the saves, so that the
    /// records fit the objects in the scene.
    /// </summary>
    private static readonly LevelPlan Plan = new()
    {
        World = """
            - { name: Luggage, template: containers/luggage, at: [2, 0], with: { id: luggage } }
            - { name: Pile, template: containers/branches, at: [5, 3], with: { id: pile, regrows: 60 } }
            - { name: Dresser, template: containers/dresser, at: [-9, 0], with: { id: dresser, gives: [2 gear, keyRed] } }
            - { template: units/zombie, at: [-20, 20], with: { id: zombie } }
            - { template: stations/campfire, at: [9, -6], with: { id: campfire } }
            - { template: stations/storage, at: [-3, -8] }
            """,
        Quests = """
            - name: Quests
              Quests:
                steps:
                  - { id: 1010, open: Luggage/Chest }
                  - { id: 1020, gather: [9 branch], header: Sound On }
                  - { id: 1030, craft: Own axe, level: 2 }
            """,
    };

    /// <summary>
    /// The delegate takes the value of Plan as this field is initialised, and static fields are
    /// initialised in the order of the text, so Plan has to stand above it.
    /// </summary>
    private static readonly Lazy<ContentLibrary> Content = new(Plan.OpenContent);
    /// <summary>
    /// Played once, on first use, and shared by the tests, which derive spoilt copies from it.
    /// </summary>
    private static readonly Lazy<(SavedGame Earlier, SavedGame Later)> Commits = new(PlayAWhile);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public static TheoryData<int> Numbers => Trials.Numbers(inTheSuite: 60);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Numbers))]
    public async Task A_damaged_save_is_explained_or_mended_and_the_game_goes_on(int trial)
    {
        var vandal = new Vandal(new(trial));
        var (earlier, later) = Commits.Value;
        using var saves = new SaveFolder(folder);
        // Written first, so that there is a sound save to go back to.
        await saves.Write(earlier);
        // Every fourth trial spoils the files on disk after the later save is written, which may
        // make it unreadable. The others spoil a record first and save it in the regular way, so
        // the damage is in the values and not in the file.
        if (trial % 4 == 0)
        {
            await saves.Write(later);
            await Trials.Survive(vandal.SpoilFile(Path.Combine(folder, "current")), () => FallsBack(saves));
        }
        else
        {
            var (spoilt, damage) = vandal.SpoilRecord(later);
            await saves.Write(spoilt);
            await Trials.Survive(damage, () => Play(saves));
        }
    }

    /// <summary>
    /// The largest and the smallest int, where adding or subtracting one would wrap round.
    /// </summary>
    [Theory]
    [InlineData("CraftItemsSavingData", "pairs.axe.level", "2147483647")]
    [InlineData("StoragesSavingData", "collectedResources.*.0.count", "-2147483648")]
    public async Task A_stored_value_past_what_the_game_knows_is_kept_within_it(string key, string path, string written)
    {
        var (earlier, later) = Commits.Value;
        var file = later.Files.Single(file => later.Find(file, key) != null);
        var record = JsonNode.Parse(later.Find(file, key)!)!;
        // Follows the path one name at a time: collectedResources, then its first entry, then item
        // 0, then count. The value is replaced within the tree, so record holds the change when it
        // is written out.
        path.Split('.').Aggregate(record, Within).ReplaceWith(JsonNode.Parse(written));
        using var saves = new SaveFolder(folder);
        await saves.Write(earlier);
        await saves.Write(later.With(file, key, record.ToJsonString()));

        Play(saves);
    }

    [Fact]
    public async Task A_save_whose_records_do_not_all_read_gives_way_to_the_one_before_and_the_player_is_told()
    {
        var (earlier, later) = Commits.Value;
        using var saves = new SaveFolder(folder);
        await saves.Write(earlier);
        // Valid JSON with a text where a truth value belongs, so the file can be read but the
        // record cannot.
        await saves.Write(later.With(Store.DefaultFile, nameof(ShopSavingData), "{\"isAllAdsDisabled\":\"yes\"}"));
        var errors = new List<string>();
        using var game = new Runtime(new() { Content = Content.Value, Saves = saves });
        game.Logged += entry => errors.AddRange(entry.IsError ? [entry.Text] : []);

        GameContent.Begin(game);
        for (var frame = 0; frame < 20; frame++)
            game.RunFrame(0.05f);

        Assert.NotNull(game.Scene.Find("went-back"));
        // The 30 coins were given after the earlier save, so none here shows that the earlier one
        // was loaded.
        Assert.Equal(0, SavingManager.shared.inventorySavingData.GetInventoryCount(coin, coin));
        Assert.Contains("cannot be read whole", Assert.Single(errors));
    }

    // By name or place, or the first of them for "*".
    private static JsonNode Within(JsonNode node, string name) =>
        node switch
        {
            JsonObject fields when name == "*" => fields.First().Value!,
            JsonArray items => items[int.Parse(name)]!,
            _ => node[name]!,
        };

    private static void FallsBack(SaveFolder saves)
    {
        var (hash, errors) = Play(saves);
        // Without errors the later save must have been read unchanged; with one, the earlier.
        // Comparing hashes also catches damage that was read without complaint.
        Assert.Equal(errors.Count == 0 ? Commits.Value.Later.Hash : Commits.Value.Earlier.Hash, hash);
        // Each logged error must have set aside one damaged folder.
        Assert.Equal(errors.Count, Directory.GetDirectories(saves.Folder, "damaged-*").Length);
    }

    /// <summary>Answers the hash of what was read, and the errors that were logged.</summary>
    private static (string Hash, List<string> Errors) Play(SaveFolder saves)
    {
        var errors = new List<string>();
        using var game = new Runtime(new() { Content = Content.Value, Saves = saves });
        game.Logged += entry => errors.AddRange(entry.IsError ? [entry.Text] : []);
        // Taken before the game begins, since playing and quitting may store something new.
        var hash = game.Store.Game.Hash;
        GameContent.Begin(game);
        game.Input.SetKey(Key.W, isDown: true);
        for (var frame = 0; frame < 50; frame++)
            game.RunFrame(0.05f);
        game.Quit();
        game.RunFrame(0.05f);

        Assert.All(errors, error => Assert.False(error.Contains("Exception"), error));
        AssertIsSound(game);
        return (hash, errors);
    }

    private static void AssertIsSound(Runtime game)
    {
        var (main, inventory) = (Main.shared, SavingManager.shared.inventorySavingData);
        // Gathers what the player carries, the storage and the inventory into one list, so the
        // same limits apply to them.
        List<CollectablesItemCount> held =
        [
            .. main.Player.collectedList,
            .. main.ResourcesStorage.GetCollectedList(),
            .. inventory.inventoryList.Select(entry => entry.amount),
        ];
        // A count of int.MaxValue is refused too, so a stored extreme may not simply be carried
        // through.
        Assert.All(
            held,
            amount =>
                Assert.True(amount.count is >= 0 and < int.MaxValue && Enum.IsDefined(amount.resourceType), $"{amount}")
        );
        Assert.All(main.craftObjectsList, item => Assert.True(item.level >= 0, $"{item} has level {item.level}."));
        // The player must stand within 0.5 of ground that can be walked on, or a damaged position
        // would leave them stuck.
        Assert.True(game.Navigation.TrySample(main.Player.Transform.Position, 0.5f, out _), "The player is astray.");
    }

    private static (SavedGame, SavedGame) PlayAWhile()
    {
        var saves = new SavesInMemory();
        using var game = new TestLevel(Plan with { Options = new() { Saves = saves } });
        game.WalkTo("Luggage", within: 1.3f);
        game.SecondsUntil(game.Item(backPack).IsEnable, limit: 5);
        game.WalkTo("Pile", within: 1.2f);
        game.SecondsUntil(game.Container("Pile").IsHacked, limit: 5);
        game.GatherLoot();
        // Has to be read before the coins, logs and bat are given, because the two saves must
        // differ.
        var earlier = saves.Game;
        game.Container("Dresser").OnContainerOpened();
        game.Give(4, log);
        game.Give(30, coin);
        game.GiveTool(bat);
        game.RunSeconds(2);
        game.Item(axe).StartAssembling(30, 1);
        game.Runtime.Store.SetInt("sceneIndex", 0);
        game.Runtime.Quit();
        // Runs on after quitting, so that the last save is in memory before it is read.
        game.RunFrames();
        return (earlier, saves.Game);
    }
}
