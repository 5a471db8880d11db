/*
 * Checks that a level survives being quit and started again from real files. PlayAndQuit runs one
 * sitting on a temporary folder that belongs to the test, so two calls in a row are a game and its
 * continuation. The first test compares a textual description of the level before and after; the
 * second damages the files in between. Dispose deletes the folder.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Glade = """
        - { name: Luggage, template: containers/luggage, at: [2, 0], with: { id: luggage } }
        - { name: Pile, template: containers/branches, at: [5, 3], with: { id: pile, regrows: 60 } }
        - { name: Dresser, template: containers/dresser, at: [-9, 0], with: { id: dresser, gives: [2 gear, keyRed] } }
        - { name: Boulder, template: containers/boulder, at: [0, 9], with: { id: boulder, gives: 1 stone } }
        - { name: Key, template: loot/find, at: [2, 5], with: { id: key, gives: keyBlue, model: items/keyBlue } }
        """;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_level_that_was_changed_and_quit_is_the_same_when_started_from_its_files()
    {
        var left = "";
        PlayAndQuit(game =>
        {
            ChangeEverything(game);
            left = Describe(game);
            // The loose pieces are two gears, the red key and the stone; the branches and the blue
            // key were picked up.
            Assert.Equal((3, 1), (game.Carried(branch), game.Stock(keyBlue)));
            Assert.Equal(4, game.Scene.FindAll<LootDestroyResource>().Count);
        });

        PlayAndQuit(game =>
        {
            Assert.Equal(left, Describe(game));
            // Some of the pile's sixty seconds passed before quitting, and the wait must go on
            // from there instead of starting over.
            Assert.Equal(55, game.SecondsUntil(() => !game.Container("Pile").IsHacked()), 5f);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Files_that_are_empty_or_cut_short_do_not_stop_the_game(int length)
    {
        PlayAndQuit(game => game.Give(5, coin));
        // Keeps only the first characters: 0 leaves an empty file, 40 at most the beginning of
        // one.
        foreach (var file in Directory.GetFiles(folder, $"*{Store.Extension}", SearchOption.AllDirectories))
            File.WriteAllText(file, string.Concat(File.ReadAllText(file).Take(length)));

        PlayAndQuit(game =>
        {
            game.ExpectError("set aside");
            Assert.True(game.Saving.isSavingDataLoadComplete && game.Player.isEnable);
        });
    }

    private static void ChangeEverything(TestLevel game)
    {
        // The backpack comes first, because the branches from the pile are carried in it.
        game.WalkTo("Luggage", within: 1.3f);
        game.SecondsUntil(game.Item(backPack).IsEnable, limit: 5);
        game.Harvest("Pile");
        game.WalkTo("Key");
        // These two are opened from afar, so their loot stays on the ground and the save has loose
        // pieces to hold.
        game.Container("Dresser").OnContainerOpened();
        game.Container("Boulder").OnContainerOpened();
        game.Give(4, log);
        game.Give(30, coin);
        game.Item(axe).StartAssembling(0, 1);
        game.Player.SetDamage(43);
        game.Saving.generalSavingData.isMusicOn = false;
        // Gives what was begun, such as the axe, time to go on before the level is described.
        game.RunSeconds(4);
    }

    /// <summary>Everything of the level that a player could tell from another.</summary>
    private static string Describe(TestLevel game)
    {
        var player = game.Player;
        // Views below the player are left out; the player has a line of its own.
        var scenery = game.Object("World")
            .AllInChildren<ModelView>()
            .Where(view => !view.Transform.IsWithin(player.Transform));
        var pieces = game.Scene.FindAll<LootDestroyResource>();
        string[] lines =
        [
            $"{player.Transform.Position:F1} {player.Transform.Euler.Y:F0} {player.health} {Listed(player.collectedList)}",
            $"{game.Money(coin)} {game.Saving.generalSavingData.isMusicOn}",
            .. game.Main.craftObjectsList.Select(item => $"{item.id} {item.level} {Listed(item.GetCollectedList())}"),
            .. scenery.Select(view => $"{view.Owner.Path} {view.Transform.Euler:F0}"),
            .. pieces.Select(piece => $"{piece.Name} {piece.Transform.Position.XZ:F0}"),
        ];
        // The texts are compared whole, so the order of items, views and pieces must also be the
        // same in both sittings. Positions and angles are rounded, which lets tiny differences
        // pass.
        return string.Join('\n', lines);

        static string Listed(List<CollectablesItemCount> amounts) => string.Join(", ", amounts);
    }

    private void PlayAndQuit(Action<TestLevel> play)
    {
        // Declared before the game, so it is disposed after it and outlives the last writes.
        using var saves = new SaveFolder(folder);
        using var game = new TestLevel(
            new()
            {
                World = Glade,
                Options = new() { Saves = saves },
            }
        );
        play(game);
        game.Runtime.Quit();
        // Quit needs this frame to take effect before the game is disposed.
        game.RunFrames();
    }
}
