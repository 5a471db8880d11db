/*
 * Checks what the player is told, and what is kept, when saves cannot be written. One test fails
 * the writes through an in-memory double, whose IsFull switch it flips during play; the other
 * gives a real SaveFolder a path blocked by a plain file. Both wait for the "cannot-save" object
 * in the scene, expect the error that comes with it, and run game time until the notice is gone.
 */
using System.Threading.Tasks;

namespace Kindling.Game.Tests;

public sealed class FullDiskTests
{
    [Fact]
    public void The_game_says_once_that_it_cannot_save_and_catches_up_when_it_can()
    {
        var disk = new FillingDisk();
        using var game = new TestLevel(new() { Options = new() { Saves = disk } });

        disk.IsFull = true;
        game.Give(30, ResourceType.coin);
        game.SecondsUntil(() => game.Scene.Find("cannot-save") != null, limit: 1);
        game.ExpectError("could not be saved");
        // A second change on the full disk must not leave a notice standing once the 11 seconds
        // are over.
        game.Give(5, ResourceType.coin);
        game.RunSeconds(11);
        Assert.Null(game.Scene.Find("cannot-save"));

        disk.IsFull = false;
        game.RunSeconds(4);
        // The next game starts from what was written, so 35 (30 + 5) shows that both amounts
        // reached the disk after it had room.
        using var next = game.Crash();
        Assert.Equal(35, next.Money(ResourceType.coin));
    }

    // The level opens with a film, through which the player could not read it.
    [Theory]
    [InlineData("")]
    [InlineData("saves")]
    public void A_save_folder_in_the_way_of_a_file_is_told_once_in_play(string below)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "file");
        File.WriteAllText(file, "");
        using var folder = new SaveFolder(Path.Combine(file, below));
        using var game = new RealLevel("Crash Site", folder);
        game.SecondsUntil(() => game.Scene.Find("cannot-save") != null, limit: 2);
        game.ExpectError("could not be saved");

        // The notice is timed from the moment the canvas is enabled: still there after 9 seconds,
        // gone by 11.
        game.SecondsUntil(() => UI.shared.Require<Canvas>().Enabled, limit: 60);
        game.RunSeconds(9);
        Assert.NotNull(game.Scene.Find("cannot-save"));
        game.RunSeconds(2);
        Assert.Null(game.Scene.Find("cannot-save"));
        game.Runtime.LoseFocus();
        game.RunSeconds(5);
        Assert.Null(game.Scene.Find("cannot-save"));
    }

    private sealed class FillingDisk : ISaves
    {
        private readonly SavesInMemory kept = new();

        public bool IsFull { get; set; }

        public SavedGame Read() => kept.Read();

        /// <summary>
        /// Fails through the task instead of throwing, and leaves in kept the last game that was
        /// written.
        /// </summary>
        public Task Write(SavedGame game) =>
            IsFull ? Task.FromException(new IOException("No space left.")) : kept.Write(game);

        public void SetAside(SavedGame game) { }
    }
}
