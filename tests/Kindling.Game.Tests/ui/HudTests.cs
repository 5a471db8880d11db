/*
 * Checks what the heads-up display shows: bars, backpack load, counters, keys, health colour, task
 * list, debug buttons and the fading over zombies. The bar test builds a lone ProgressBarUI in a
 * bare TestRuntime. The others change the state of a whole TestLevel and read the screen back by
 * object name, so renaming an object in a template breaks them.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The text is the value itself, not its share: 33.35 of 10 reads 33.3%. Halves go to the even
    /// neighbour, so 2.5 reads 2 and 3.5 reads 4. The fill is value / max held between 0 and 1, and
    /// a maximum of 0 gives an empty bar.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 10f, 0, false, "2", 0.25f)]
    [InlineData(3.5f, 10f, 0, false, "4", 0.35f)]
    [InlineData(33.35f, 10f, 1, true, "33.3%", 1f)]
    [InlineData(-2f, 10f, 1, true, "-2%", 0f)]
    [InlineData(3f, 0f, 0, false, "3", 0f)]
    public void A_bar_shows_its_share_and_its_rounded_value(
        float value,
        float max,
        int decimals,
        bool percent,
        string text,
        float fill
    )
    {
        using var game = new TestRuntime();
        var bar = new ProgressBarUI
        {
            bar = new(),
            countText = new(),
            maxValue = max,
            roundTo = decimals,
            isUsePercent = percent,
        };
        game.Add("Bar", new ScreenRect(), bar.bar, bar.countText, bar);
        bar.SetValue(value);
        Assert.Equal((text, fill), (bar.countText.Text, bar.bar.Fill));
    }

    [Fact]
    public void The_backpack_bar_follows_the_backpack_worn_and_a_full_one_points_to_the_nearest_storage()
    {
        // The crate holds 15 logs, exactly what the first backpack carries. Far is listed before
        // Near, so taking the first storage found would fail the test.
        using var game = TestLevel.With(
            """
            - { template: containers/crate, name: Crate, at: [0, 2], with: { id: crate, gives: 15 log } }
            - { template: stations/storage, name: Far, at: [20, 0] }
            - { template: stations/storage, name: Near, at: [-6, 0] }
            """
        );
        Assert.False(game.Shows("BackpackBar"));
        game.GiveBackpack();
        game.WalkUpTo("Crate", untilShown: "BackpackBar/Full");
        Assert.Equal(("15", "/15", 1), Backpack());
        Assert.Equal("15", game.Reads("log counter/CountText"));
        Assert.Equal("Near", Assert.Single(game.Scene.FindAll<WaypointIndicator>()).Owner.Parent!.Name);

        // The larger backpack keeps the 15 logs but holds 30, so the fill drops to a half. The bar
        // is no longer full, and both the full sign and the marker on the storage must go.
        game.Ui.clothPanel.RecieveClothAnywhere("backpack_Level_2", zeroPrice: true);
        Assert.Equal(("15", "/30", 0.5f), Backpack());
        Assert.False(game.Shows("BackpackBar/Full"));
        Assert.Empty(game.Scene.FindAll<WaypointIndicator>());

        (string, string, float) Backpack() =>
            (
                game.Reads("BackpackBar/Load"),
                game.Reads("BackpackBar/Capacity"),
                game.Seen<Image>("BackpackBar/Fill").Fill
            );
    }

    [Fact]
    public void Counters_and_keys_show_only_what_the_player_has_and_come_back_after_a_restart()
    {
        // Amounts are cut down to whole units: 2.7 vine reads 2, and 0.4 stone counts as nothing,
        // so its counter stays hidden. The check runs on the restarted level, so the values have
        // to survive the restart.
        var before = TestLevel.With();
        before.Give(0.4f, stone);
        before.Give(2.7f, vine);
        before.Give(1, keyRed);
        before.Give(35, coin);
        using var game = before.Restart();
        Assert.Equal(("2", "35"), (game.Reads("vine counter/CountText"), game.Reads("Coins/CountText")));
        Assert.Equal([false, true, false], new[] { "stone counter", "Keys/keyRed", "Keys/keyBlue" }.Select(game.Shows));

        game.Storage.TakeStorageResource(keyRed, 1);
        Assert.False(game.Shows("Keys/keyRed"));
    }

    /// <summary>
    /// The limit itself counts as red: 20 is alarming, 21 is not. The damage is the current health
    /// less the wanted one, so the test does not depend on the starting health.
    /// </summary>
    [Theory]
    [InlineData(21, false)]
    [InlineData(20, true)]
    public void Health_turns_red_at_twenty(int health, bool isRed)
    {
        using var game = TestLevel.With();
        game.Player.SetDamage(game.Player.health - health);
        Assert.Equal(isRed ? ScreenColors.Alarm : ScreenColors.Good, game.Seen<Image>("HealthBar/Fill").Color);
    }

    [Fact]
    public void The_task_list_starts_open_and_counts_its_entries_when_folded()
    {
        using var game = TestLevel.With();
        // Adding the object does not change the count, so the count is raised separately.
        game.Ui.questsPanelsFolder.Owner.AddChild(new("Task", new ScreenRect()));
        game.Ui.ChangePopupMenuChildCount(1, 1);
        Assert.True(game.Shows("Task") && !game.Shows("QuestButton/Badge"));

        game.Tap("QuestButton");
        Assert.False(game.Shows("Task"));
        Assert.Equal("1", game.Reads("QuestButton/Badge/CountText"));

        game.Tap("QuestButton");
        // Takes the count from 1 to -2. Even below zero the list and its badge must both be
        // hidden, although the list has just been unfolded.
        game.Ui.ChangePopupMenuChildCount(1, -3);
        Assert.False(game.Shows("QuestList") || game.Shows("QuestButton/Badge"));
    }

    [Fact]
    public void Debug_buttons_show_only_in_the_debug_start_state()
    {
        using (var plain = TestLevel.With())
            Assert.False(plain.Shows("Cheats"));

        // Overrides one field of the singletons template, so the debug state is in place before
        // the level starts.
        using var game = new TestLevel(
            new()
            {
                Singletons =
                    "- { template: level/singletons, change: { DebugTools: { DebugTools: { isDebugActive: true } } } }",
            }
        );
        game.Tap("Cheats");
        game.Tap("SpeedCheat");
        Assert.Equal(10, Time.Scale);
        game.Tap("Cheats");
        Assert.False(game.Shows("SpeedCheat"));
    }

    // A zombie that comes up under the counters at the top shows through them, and so does the health bar over the
    // head of one that stands lower; they come back once it is dead.
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 120)]
    public void The_counters_fade_over_a_living_zombie_behind_them(bool awake, float feetBelowTheCoins)
    {
        // A sight of 0.5 and no strolls are there to keep the zombie where it is put.
        using var game = TestLevel.With(
            $"[{{ template: units/zombie, with: {{ id: z, awake: {awake}, sight: 0.5, strolls: false }}, at: [20, 20] }}]"
        );
        var counters = game.Scene.FindAll<SeeThrough>().ToDictionary(counter => counter.Owner.Name);
        var (coins, diamonds) = (counters["Coins"], counters["Diamonds"]);
        var zombie = game.Zombie();
        // Follows the camera's ray through a screen point below the coins down to the ground at
        // height 0. From height 10 with a downward direction of -0.5, the factor is -10 / -0.5 =
        // 20.
        var ray = Camera.Main!.RayThrough(coins.Rect.ScreenArea.Center - new Vector2(0, feetBelowTheCoins));
        zombie.agent.Warp(ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y));
        game.RunSeconds(0.5f);

        Assert.InRange(coins.Rect.Opacity, 0, 0.5f);
        // Each counter fades for itself, so the neighbour with no zombie behind it stays opaque.
        Assert.Equal(1, diamonds.Rect.Opacity);

        zombie.SetDamage(1000);
        game.RunSeconds(0.5f);
        Assert.Equal(1, coins.Rect.Opacity);
    }
}
