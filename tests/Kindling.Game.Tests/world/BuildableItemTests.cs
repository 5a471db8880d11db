/*
 * Checks how an item is paid for, assembled and raised in level, and what of that lasts. Where
 * saving matters, a test plays one level and goes on in the one that Crash or Restart returns, so
 * the values checked there have outlived the first.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class BuildableItemTests
{
    [Fact]
    public void A_finished_level_shows_uses_up_its_deliveries_and_is_stored_at_once()
    {
        using var before = new TestLevel(new());
        var item = before.Item(axe);
        var looks = ((string[])["Level 0", "Level 1", "Shadow"])
            .Select(name => item.Owner.AddChild(new(name)))
            .ToList();
        item.ReceiveResource(branch, 2, false);
        // The axe costs 3 branches, so after 2 one is still needed.
        Assert.Equal(1, before.Main.HowMuchResourcesNeedCraftItem(item, branch));

        item.StartAssembling(10, 2);
        // Ten seconds of work at double speed take 5.
        Assert.Equal(5, before.SecondsUntil(item.IsEnable), 0.05f);
        // The look of level 1 replaces that of level 0; Shadow names no level and stays on.
        Assert.Equal([false, true, true], looks.Select(look => look.IsActive));
        Assert.Empty(item.GetCollectedList());

        using var game = before.Crash();
        Assert.Equal(1, game.Item(axe).level);
        Assert.True(game.Main.HaveAnyStorageThisResource(axe, 1));
    }

    [Fact]
    public void A_tool_counts_as_one_however_often_it_is_improved()
    {
        using var game = TestLevel.With();

        game.Item(axe).AssemblingComplete();
        game.Item(axe).AssemblingComplete();

        Assert.Equal((2, 1), (game.Item(axe).level, game.Find<StuffStorage>("Toolbox").GetStorageFillingSpace(axe)));
    }

    [Fact]
    public void An_interrupted_craft_starts_over_without_being_paid_again()
    {
        using var before = TestLevel.With();
        before.Give(10, branch);
        // The check names what is lacking, here 2 stones. Once all is there it names the branches
        // and says true.
        Assert.Equal((stone, 2, false), before.Main.CheckCraftItemConditions(before.Item(axe)));
        before.Give(2, stone);
        before.Give(2, vine);
        Assert.Equal((branch, 3, true), before.Main.CheckCraftItemConditions(before.Item(axe)));
        before.Ui.CraftItem(before.Item(axe), true, true);
        before.RunSeconds(2);

        using var game = before.Restart();

        // The 3 seconds start over, less those that the restart has already played. The stock of
        // 10 - 3 = 7 shows a single payment.
        Assert.Equal(3 - game.Plan.SettlingSeconds, game.SecondsUntil(game.Item(axe).IsEnable), 0.1f);
        Assert.Equal(7, game.Stock(branch));
    }

    /// <summary>
    /// PickUp gains no level of its own, yet the skills item rises to 1 and is announced in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(CollectAnimationType.Looting, 1)]
    [InlineData(CollectAnimationType.PickUp, 0)]
    public void Raising_a_skill_is_announced_like_a_craft(CollectAnimationType work, int level)
    {
        using var game = TestLevel.With();
        var (skills, crafted) = ((HumanCraft)game.Item(human), new List<ItemImprovement>());
        game.Main.OnItemCrafted += crafted.Add;

        skills.ImproveCollectorsLevel(work, spendResources: true);

        Assert.Equal([skills], crafted);
        Assert.Equal((level, 1), (skills.collectorCraftData.GetItemLevel(work), skills.level));
    }
}
