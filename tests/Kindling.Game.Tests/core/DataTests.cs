/*
 * Checks the game's data assets and the rules that compute with them: named parameters, loot
 * phrases, craft prices, tool improvements and inventory amounts. Tests of written data pass a
 * YAML fragment to Read, which loads it through a real content library. The others build their
 * objects directly or use a running test level.
 */
using System.Globalization;
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class DataTests
{
    [Fact]
    public void Named_numbers_use_the_point_whatever_the_players_habit()
    {
        // The invariant culture is read-only, hence the clone. With the separators swapped, a
        // parse by the current culture would take "2.5" for 25.
        var habit = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (habit.NumberFormat.NumberDecimalSeparator, habit.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = habit;
        try
        {
            var storage = Read<StorageSO>("additionalParamsList: { OpenTime: 2.5, Capacity: '1,250.5', Name: Shed }");

            Assert.Equal(2.5f, storage.GetValueByTag("OpenTime", typeof(float)));
            Assert.Equal(1250.5f, storage.GetValueByTag("Capacity", typeof(float)));
            // Tags are matched by case: "name" is not "Name", and a tag that is not found gives
            // -1000.
            Assert.Equal(-1000, storage.GetValueByTag("name", typeof(string)));
            Assert.Throws<FormatException>(() => storage.GetValueByTag("Name", typeof(float)));
        }
        finally
        {
            // Runs even when an assertion fails, so the swapped separators do not leak into later
            // code.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void Loot_is_written_in_phrases()
    {
        var loot = Read<ResourceProducerSO>(
            "itemsList: [6 log by 2 every 0.5 with axe level 3, map id lake, 2 coal with pickaxe]"
        );

        Assert.True(
            loot.itemsList[0] is { produceResourceType: log, maxProduceCount: 6, produceCount: 2, produceTime: 0.5f }
        );
        // A phrase without a number counts as one, and one without "with" needs no tool.
        Assert.True(
            loot.itemsList[1] is { produceCount: 1, needResource: null, additionalParametersList: [{ value: "lake" }] }
        );
        // A tool named without a level is needed at level 1; the map adds no entry.
        Assert.Equal(
            [(axe, 3), (pickaxe, 1)],
            loot.GetNeedResourceList().Select(need => (need.Kind, need.needResourceLevel))
        );
    }

    [Theory]
    [InlineData("3 logs", "expected one of")]
    [InlineData("3 log with", "[with ...]")]
    [InlineData("3 log using axe", "[with ...]")]
    [InlineData("3x log", "expected a number")]
    public void A_phrase_that_cannot_be_read_says_what_was_expected(string phrase, string fault) =>
        Assert.Contains(
            fault,
            Assert.Throws<ContentException>(() => Read<ResourceProducerSO>($"itemsList: {phrase}")).Message
        );

    [Theory]
    [InlineData("", 10, 15, 23, 34)]
    [InlineData("{ forLevel: 1, coef: 2 }", 20, 30, 45, 68)]
    [InlineData("{ forLevel: 3, coef: 1 }", 10, 15, 15, 23)]
    public void A_price_grows_with_the_level_and_is_rounded_up(string exception, params int[] prices)
    {
        var recipe = Read<RequiredResourcesSO>(
            $"itemsList: 10 log, craftParams: {{ coef: 1.5, coefOverridesList: [{exception}] }}"
        );

        // Levels passed here start at 0 while forLevel starts at 1, so forLevel 3 changes the
        // third price. Only the result is rounded: 10 * 1.5 * 1.5 * 1.5 = 33.75 gives 34, whereas
        // going on from the rounded 23 would give 35.
        Assert.Equal(
            prices,
            prices.Select((_, level) => (int)new Main().GetCraftPrice(log, recipe, level, item: null))
        );
        // A resource that the recipe does not list costs nothing.
        Assert.Equal(0, new Main().GetCraftPrice(stone, recipe, 0, item: null));
    }

    [Theory]
    [InlineData(handTool, 9, 0.5f)]
    [InlineData(handTool, 0, 0)]
    [InlineData(weapon, 1, 0.2f)]
    [InlineData(weapon, 9, 0)]
    public void A_level_above_the_table_counts_as_the_highest_of_any_kind(ResourceType kind, int level, float share)
    {
        // The highest level of any row is 5, so 9 is read as 5. That finds the handTool row, but
        // weapon has no row at 5 and gets 0.
        var registry = new SharedObjects { toolsImprovements = [Row(handTool, 5, "0.5"), Row(weapon, 1, "0.2")] };

        Assert.Equal(share, registry.GetToolImprovement(kind, level, "Share"));

        static ToolImprovement Row(ResourceType kind, int level, string share) =>
            new()
            {
                toolType = kind,
                level = level,
                parameters = [new("Share", share)],
            };
    }

    [Fact]
    public void The_inventory_rounds_what_is_added_and_never_goes_below_nothing()
    {
        using var game = TestLevel.With();
        var listener = new Listener();
        game.Inventory.AddResourceObserver(listener);

        game.Inventory.RemoveInventory(recipe, new(axe, 1));
        game.Inventory.AddInventory(recipe, new(axe, 2.5f));
        game.Inventory.AddInventory(recipe, new(axe, 1.5f));
        game.Inventory.ChangeInventory(weapon, new(axe, 2.7f));
        game.Inventory.RemoveInventory(recipe, new(axe, 9));

        // Five calls give four notices, as removing from an empty inventory is silent. Both 2.5
        // and 1.5 are added as 2, though the second notice repeats the 1.5 asked for.
        // ChangeInventory keeps 2.7 unrounded, and taking 9 from 4 stops at 0.
        Assert.Equal(["2 axe, 2 axe", "1.5 axe, 4 axe", "2.7 axe, 2.7 axe", "0 none, 0 axe"], listener.Heard);
    }

    /// <summary>
    /// The fields go into a single asset named "it"; its key "test/it" comes from the file's path
    /// without the data folder and extension.
    /// </summary>
    private static T Read<T>(string fields)
        where T : DataAsset =>
        new ContentLibrary(
            new TestFiles([("data/test.yaml", $"it: {{ type: {typeof(T).Name}, {fields} }}")]),
            typeof(T).Assembly
        ).Get<T>("test/it");
}
