/*
 * Checks that saved games outlive cut-off writes, damaged files and obstacles, using real files in
 * a temporary folder of each case's own. Play runs one session of the game on that folder, and
 * tests chain sessions to see what the next start reads. A finished commit lies in the folder
 * current and the one before it in previous; what cannot be used is moved to damaged-1 and so on.
 * FailingDisk stands in for the disk where a write has to break off.
 */
namespace Kindling.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// A second file beside the default one, so that a commit spans two files and a mixture of old
    /// and new would show.
    /// </summary>
    private const string OtherFile = "Level.zsv";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_commit_cut_off_at_any_stage_leaves_the_old_state_or_the_new()
    {
        // Each round lets the disk make one change more before it gives out: none at first, then
        // one, and so on. The loop ends with the first round in which the whole commit goes
        // through.
        var stages = 0;
        for (var isCutOff = true; isCutOff; stages++)
        {
            SaveEverywhere(1);
            SaveEverywhere(2);
            var disk = new FailingDisk { ChangesLeft = stages };
            Play(
                game =>
                {
                    Write(game.Runtime.Store, 3);
                    Quit(game);
                    // The assignment is meant: a count below zero says that a change was refused,
                    // and the loop reads the result as its condition.
                    if (isCutOff = disk.ChangesLeft < 0)
                        game.ExpectError("could not be saved");
                },
                disk
            );

            // Once the old commit has moved out of the way, the new one was written whole, and the next start finishes it.
            var isOld = isCutOff && Directory.Exists(Path.Combine(folder, "current"));
            Play(game => AssertEverywhere(isOld ? 2 : 3, game.Runtime.Store));
        }
        // The last round is counted too, so more than 6 means that the commit took at least six
        // changes, each of them cut off once.
        Assert.True(stages > 6);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_until_it_works()
    {
        var disk = new FailingDisk();
        Play(
            game =>
            {
                Write(game.Runtime.Store, 7);
                RunUntil(game, () => game.Runtime.Store.IsFailing);
                game.ExpectError("could not be saved");
                // Each refused change takes one off the count, so below -2 means at least three
                // were refused, with a single error expected for them.
                RunUntil(game, () => disk.ChangesLeft < -2);
                disk.ChangesLeft = int.MaxValue;
                RunUntil(game, () => !game.Runtime.Store.IsFailing);
            },
            disk
        );

        Play(game => AssertEverywhere(7, game.Runtime.Store));
    }

    /// <summary>
    /// The fourth text is well-formed and has the right shape, so only its checksum can give it
    /// away; null stands for a file that is gone. The other file of the commit is intact, yet it
    /// too must go back to 1, as a commit counts only whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\n\"Purse\": {\"coi")]
    [InlineData("[1, 2]")]
    [InlineData("{\n\"Purse\": {\"coins\":9,\"owners\":[]}\n}\n")]
    [InlineData(null)]
    public void A_damaged_file_is_set_aside_and_the_whole_commit_before_it_is_used(string? text)
    {
        SaveEverywhere(1);
        SaveEverywhere(2);
        var file = Path.Combine(folder, "current", OtherFile);
        File.Delete(file);
        if (text != null)
            File.WriteAllText(file, text);

        Play(game =>
        {
            AssertEverywhere(1, game.Runtime.Store);
            game.ExpectError("is damaged");
        });
        SaveEverywhere(3);
        SaveEverywhere(4);

        // Later commits must leave the set-aside one alone: it still holds the 2 that was given
        // up.
        Assert.Contains("\"coins\":2", File.ReadAllText(Path.Combine(folder, "damaged-1", Store.DefaultFile)));
    }

    [Fact]
    public void A_record_of_another_shape_is_kept_aside_and_nulls_count_as_left_out() =>
        Play(game =>
        {
            var store = game.Runtime.Store;
            store.Save("Odd", new Dictionary<string, string> { ["coins"] = "many" });
            store.Save(
                "Holes",
                new Dictionary<string, object?> { ["coins"] = null, ["owners"] = new[] { null, "Ada" } }
            );

            Assert.Null(store.Load<Purse>("Odd"));
            game.ExpectError("Odd cannot be read");
            Assert.Contains("many", File.ReadAllText(Path.Combine(folder, "damaged-1", Store.DefaultFile)));
            Assert.Equal(["Ada"], store.Load<Purse>("Holes")!.owners);
        });

    [Fact]
    public void A_number_that_is_not_finite_is_stored_as_one_that_is_and_an_unknown_kind_is_refused() =>
        Play(game =>
        {
            var store = game.Runtime.Store;
            store.Save("Odd", new[] { float.NaN, float.NegativeInfinity, 99 });
            store.Save("Kinds", new[] { 1, 99 });

            // NaN becomes 0 and negative infinity -1e9, while the ordinary 99 stays as it is.
            Assert.Equal([0, -1e9f, 99], store.Load<float[]>("Odd")!);
            Assert.Null(store.Load<Axis[]>("Kinds"));
            game.ExpectError("There is no Axis 99");
        });

    [Fact]
    public void An_entry_that_cannot_be_read_costs_that_entry_and_not_its_record() =>
        Play(game =>
        {
            var store = game.Runtime.Store;
            store.Save(
                "Purse",
                new Dictionary<string, object> { ["coins"] = 4, ["owners"] = new object[] { "Ada", 7, "Bo" } }
            );
            store.Save(
                "Kinds",
                new Dictionary<string, int>
                {
                    ["X"] = 1,
                    ["W"] = 2,
                    ["Z"] = 3,
                }
            );

            var purse = store.Load<Purse>("Purse")!;
            Assert.Equal((4, "Ada Bo"), (purse.coins, string.Join(' ', purse.owners)));
            // The keys are stored as names, and W is no Axis, so only that pair is dropped.
            Assert.Equal([Axis.X, Axis.Z], store.Load<Dictionary<Axis, int>>("Kinds")!.Keys);
            game.ExpectError("Purse has an entry that cannot be read");
            game.ExpectError("Kinds has an entry that cannot be read");
        });

    /// <summary>
    /// In the second case a single bad owner is enough to turn down the whole commit, where a plain
    /// Load would only drop the entry.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\":\"many\"}", 2)]
    [InlineData("{\"coins\":3,\"owners\":[7]}", 2)]
    [InlineData("{\"coins\":3,\"owners\":7}", 2)]
    [InlineData("{\"coins\":3,\"owners\":[\"Ada\"]}", 3)]
    public void A_commit_that_cannot_be_read_whole_makes_way_for_the_one_before_it(string newest, int read)
    {
        SaveEverywhere(1);
        SaveEverywhere(2);
        Play(game =>
        {
            game.Runtime.Store.Save("Purse", new Dictionary<string, object> { ["raw"] = 0 });
            Quit(game);
        });
        var file = Path.Combine(folder, "current", Store.DefaultFile);
        var text = File.ReadAllText(file).Replace("{\"raw\":0}", newest);
        File.WriteAllText(file, text);
        // The checksums are made anew to match the changed text. Otherwise the commit would be set
        // aside as damaged before its records were ever read as a Purse.
        File.WriteAllText(
            Path.Combine(folder, "current", "checksums.txt"),
            ChecksumsOf(Path.Combine(folder, "current"))
        );

        Play(game =>
        {
            // Names the type of each record in a file, so that a commit can be tried in full.
            game.Runtime.Store.RecordsIn = _ => [(typeof(Purse), "Purse", Store.DefaultFile)];
            Assert.Equal(read, game.Runtime.Store.Load<Purse>("Purse")!.coins);
            Assert.Equal(read != 3, game.Runtime.Store.HasGoneBack);
            if (read != 3)
                game.ExpectError("cannot be read whole");
        });
        Assert.Equal(read != 3, Directory.Exists(Path.Combine(folder, "damaged-1")));
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_size_and_never_stops_the_game()
    {
        var path = Path.Combine(folder, "log.txt");
        var log = new BoundedFile(path, mostBytes: 100);
        for (var line = 0; line < 500; line++)
            log.WriteLine(line);
        // A path below an existing file cannot be created, and the write must be dropped without
        // an exception.
        new BoundedFile(Path.Combine(path, "below a file")).WriteLine("Dropped.");

        // The 500 lines come to at least 1890 bytes, of which 100 to 200 remain over all the log's
        // files. No session has run here, so the folder holds nothing else.
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 100, 200);
        Assert.Equal("499", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_on_the_same_folder_is_refused(bool isLockFileDeleted) =>
        Play(_ =>
        {
            // The folder must stay taken even when its lock file is gone.
            if (isLockFileDeleted)
                File.Delete(Path.Combine(folder, "lock"));
            Assert.Throws<SaveFolderInUseException>(() => new SaveFolder(folder));
        });

    /// <summary>
    /// With current spoilt, the commit in previous is read, hence 1; with anything else spoilt,
    /// current still gives 2. In the last case the newest commit waits in next, as after a cut-off,
    /// and must be found there although a file sits in the place of current.
    /// </summary>
    [Theory]
    [InlineData("current", "file", 1)]
    [InlineData("previous", "file", 2)]
    [InlineData("next", "file", 2)]
    [InlineData("current", "loop", 1)]
    [InlineData("next", "loop", 2)]
    [InlineData("lock", "folder", 2)]
    [InlineData("lock", "loop", 2)]
    [InlineData("current", "file over the newest commit", 2)]
    public void Whatever_is_in_the_way_of_a_commit_is_moved_aside_and_saving_goes_on(string name, string what, int read)
    {
        SaveEverywhere(1);
        SaveEverywhere(2);
        var path = Path.Combine(folder, name);
        if (what == "file over the newest commit")
            Directory.Move(path, Path.Combine(folder, "next"));
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        // Clears away a plain file such as the lock, and does nothing where none exists.
        File.Delete(path);
        if (what == "loop")
            File.CreateSymbolicLink(path, path);
        else if (what == "folder")
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, "in the way");

        Play(game =>
        {
            AssertEverywhere(read, game.Runtime.Store);
            game.ExpectError("in the way");
            Write(game.Runtime.Store, 3);
            Quit(game);
        });
        Play(game => AssertEverywhere(3, game.Runtime.Store));
        Assert.Single(Directory.GetFileSystemEntries(folder, "damaged-*"));
    }

    /// <summary>
    /// One line for each file, with its hash, a space and its name, in ordinal order of the names.
    /// It has to match what the store expects in checksums.txt.
    /// </summary>
    private static string ChecksumsOf(string commit) =>
        string.Concat(
            Directory
                .GetFiles(commit, "*.zsv")
                .Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
                .Select(name => $"{SavedGame.HashOf(File.ReadAllText(Path.Combine(commit, name!)))} {name}\n")
        );

    /// <summary>
    /// Puts the same value in three places, two of them under one key in different files, so that
    /// AssertEverywhere notices a commit that is only partly there.
    /// </summary>
    private static void Write(Store store, int value)
    {
        store.Save("Purse", new Purse { coins = value });
        store.Save("Purse", new Purse { coins = value }, OtherFile);
        store.SetInt("level", value);
    }

    private static void AssertEverywhere(int value, Store store) =>
        Assert.Equal(
            (value, value, value),
            (store.Load<Purse>("Purse")!.coins, store.Load<Purse>("Purse", OtherFile)!.coins, store.GetInt("level"))
        );

    private static void Quit(TestRuntime game)
    {
        game.Runtime.Quit();
        game.RunFrames();
    }

    // The disk works on a thread of its own, which the frames must not outrun.
    private static void RunUntil(TestRuntime game, Func<bool> condition) =>
        game.SecondsUntil(
            () =>
            {
                System.Threading.Thread.Sleep(1);
                return condition();
            },
            limit: 300
        );

    /// <summary>
    /// One whole session. Two in a row leave the newer value in current and the older in previous.
    /// </summary>
    private void SaveEverywhere(int value) =>
        Play(game =>
        {
            Write(game.Runtime.Store, value);
            Quit(game);
        });

    /// <summary>
    /// The game is disposed before the save folder, in reverse order of the declarations, and the
    /// folder is then free for the next session.
    /// </summary>
    private void Play(Action<TestRuntime> play, Disk? disk = null)
    {
        using var saves = new SaveFolder(folder, disk);
        using var game = new TestRuntime(new() { Saves = saves });
        play(game);
    }

    public sealed class Purse
    {
        public int coins;
        public List<string> owners = [];
    }

    /// <summary>Gives out after a number of changes, leaving half of the file that it was writing.</summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Goes on falling below zero as changes are refused, so -3 means three refusals. Left at
        /// its default of 0, the disk refuses the very first change.
        /// </summary>
        public int ChangesLeft { get; set; }

        public override void WriteFile(string path, string text)
        {
            // Half the text is on the disk before the change is counted, so a refusal leaves a
            // torn file, as a full disk might.
            base.WriteFile(path, text[..(text.Length / 2)]);
            Spend();
            base.WriteFile(path, text);
        }

        public override void MoveFolder(string from, string to)
        {
            // Counted before the move, so a refused one leaves both folders as they were.
            Spend();
            base.MoveFolder(from, to);
        }

        public override void DeleteFolder(string path)
        {
            Spend();
            base.DeleteFolder(path);
        }

        private void Spend()
        {
            // The count drops even when the change is refused. From 1, the first call passes and
            // leaves 0; the second throws and leaves -1.
            if (ChangesLeft-- <= 0)
                throw new IOException("No space left.");
        }
    }
}
