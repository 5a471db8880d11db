/*
 * Checks that mistakes in a level's YAML are reported in words that point to the fault. Some are
 * found while a single scene is built, which throws a ContentException. Others show only when
 * levels are compared or terms and maps are looked up; Check returns those as a list. Both
 * theories put their fragments into a LevelPlan and search the messages for a phrase.
 */
namespace Kindling.Game.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Has to be a constant, since attributes use it. One copy in a level is valid; a second breaks
    /// the rule on ids.
    /// </summary>
    private const string Chest = "- { template: containers/chest, with: { id: chest } }";

    [Theory]
    [InlineData($"{Chest}\n{Chest}", "an id of its own")]
    [InlineData("- { template: loot/log }", "would multiply")]
    [InlineData("- { template: loot/find, with: { id: '', gives: log, model: items/log } }", "to have an id")]
    [InlineData("- { template: loot/find, with: { id: a, gives: 3 log, model: items/log } }", "a single log")]
    [InlineData("- { template: containers/chest, with: { id: a, seconds: soon } }", "seconds under \"OpenTime\"")]
    [InlineData("- { template: containers/dresser, with: { id: a, gives: map } }", "a loot template for map")]
    [InlineData("- { template: stations/campfire, with: { id: a, price: 5 coin } }", "a storage that keeps coin")]
    [InlineData("- { template: containers/chest, with: { id: a, gives: 4 coin with axe } }", "the best axe")]
    [InlineData("- { template: containers/chest, with: { id: a, gives: [4 coin, backPack] } }", "a card for backPack")]
    [InlineData("- { template: containers/chest, with: { id: a, gives: [4 coin, 2 log] } }", "given twice")]
    public void A_level_that_could_not_be_played_or_stored_does_not_load(string world, string fault)
    {
        // Opening the content must succeed: only BuildScene below is expected to throw.
        var content = new LevelPlan { World = world }.OpenContent();

        Assert.Contains(fault, Assert.Throws<ContentException>(() => content.BuildScene(TestLevel.FirstScene)).Message);
    }

    /// <summary>
    /// In the first case each level is valid alone, and the shared id is a fault only between them.
    /// Check may find other things too; one match is enough.
    /// </summary>
    [Theory]
    [InlineData(Chest, Chest, "an id of its own")]
    [InlineData(
        "[]",
        "- { template: camp/tool, with: { kind: axe }, SimpleCraftItemStorageItem: { id: other } }",
        "the id \"axe\" in every level"
    )]
    [InlineData("- { template: stations/gate, with: { id: a, title: Hatch } }", "[]", "a term \"HatchName\"")]
    [InlineData("- { template: containers/buried-chest, with: { id: a, map: nowhere } }", "[]", "the map \"nowhere\"")]
    public void A_full_check_compares_the_levels_and_looks_for_their_terms_and_maps(
        string first,
        string second,
        string fault
    ) =>
        Assert.Contains(
            new LevelPlan { World = first, SecondWorld = second }
                .OpenContent()
                .Check(),
            found => $"{found}".Contains(fault)
        );
}
