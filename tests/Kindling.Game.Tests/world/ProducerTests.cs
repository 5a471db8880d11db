/*
 * Drives resource producers inside small test levels and checks how much they hand out, when, and
 * under which conditions. Each test describes one object as YAML, finds the producer on it, and
 * either calls it directly or lets frames run. Results come from the callback given to
 * GetResource, from CanProduce, or from what the player carries afterwards.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class ProducerTests
{
    /// <summary>
    /// The callback tells what was given and what is left. With 10 log at level 1 and portions of
    /// 4, asking for 9 gives 4, 4, 2 and then 0. Asking for -1 gives nothing. At level 3 the stock
    /// is 30, so asking for 3 leaves 27, 24, 21 and 18.
    /// </summary>
    [Theory]
    [InlineData(1, 9f, "4/6 4/2 2/0 0/0")]
    [InlineData(1, -1f, "0/10 0/10 0/10 0/10")]
    [InlineData(3, 3f, "3/27 3/24 3/21 3/18")]
    public void A_producer_hands_out_portions_after_their_wait_and_never_more_than_it_has(
        int level,
        float asked,
        string takes
    )
    {
        using var game = With(
            $"level: {level}, isMaxCountDependsOnLevel: true, SOData: {{ itemsList: [10 log by 4 every 0.5, 1 vine] }}"
        );
        var (producer, heard) = (game.Find<AbstractResourceProducer>("It"), new List<string>());

        // The four requests are made before a frame runs. All of them have answered by the time
        // the first answer is seen, so their waits of 0.5 s run side by side and not one after
        // another.
        for (var i = 0; i < 4; i++)
            producer.GetResource(log, asked, (given, left, _) => heard.Add($"{given}/{left}"), collector: null);

        Assert.Equal(0.5f, game.SecondsUntil(() => heard.Count > 0), 0.04f);
        Assert.Equal(takes, string.Join(' ', heard));
        Assert.True(producer.isEnable);
    }

    [Fact]
    public void A_line_is_out_of_reach_while_one_before_it_lacks_its_tool()
    {
        using var game = With("SOData: { itemsList: [1 vine, 1 log with axe level 2, 1 stone] }");
        var producer = game.Find<AbstractResourceProducer>("It");
        // Asks the producer anew at each call, so it sees tools given in between. The result keeps
        // the order of this array, and coal stands for a type that the producer does not list.
        IEnumerable<ResourceType> Offered() => ((ResourceType[])[vine, log, stone, coal]).Where(producer.CanProduce);

        // An axe of level 1 is too weak for log, and stone is held back with it although its own
        // line names no tool.
        game.GiveTool(axe, level: 1);
        Assert.Equal([vine], Offered());
        game.GiveTool(axe, level: 2);
        Assert.Equal([vine, log, stone], Offered());
    }

    [Fact]
    public void A_loose_piece_is_pulled_to_the_player_step_by_step_and_then_taken()
    {
        using var game = TestLevel.With(
            "- { name: It, template: loot/find, at: [3, 1, 0], with: { id: it, gives: gear, model: items/gear } }"
        );
        var piece = game.Find<AbstractResourceProducer>("It");
        (game.Player.resourceProducer, game.Player.requiredItemCount) = (piece, new(gear, 1));

        // Seven steps leave a gap of 0.2, and the eighth closes it.
        for (var step = 0; step < 7; step++)
            piece.MagnetizeResource();
        Assert.Equal(0.2f, piece.Transform.Position.X - game.Player.Transform.Position.X, 0.01f);
        piece.MagnetizeResource();
        game.RunFrames(2);

        Assert.Equal(1, game.Carried(gear));
        Assert.False(piece.Owner.IsActive);
    }

    [Fact]
    public void An_outlet_hands_out_its_storages_stock_at_once()
    {
        using var game = TestLevel.With(
            """
            - name: It
              StuffStorage: { id: shed, level: 1, SOData: storages/tools, resourceTypeList: log }
              StorageResourceProducer: { id: outlet, isEnable: true, SOData: { itemsList: 4 log } }
            """
        );
        var (outlet, takes) = (game.Find<AbstractResourceProducer>("It"), new List<float>());
        game.Find<StuffStorage>("It").ReceiveResource(log, 6, false);

        // No frame runs in this loop, so it ends only because the stock falls within the call. The
        // portion of 4 decides the amount, not the 1 asked for: 6 log go out as 4 and then 2.
        while (outlet.CanProduce(log))
            outlet.GetResource(log, 1, (given, _, _) => takes.Add(given), collector: null);

        Assert.Equal([4, 2], takes);
    }

    [Fact]
    public void The_player_empties_an_outlet_by_hand_and_its_stock_is_stored()
    {
        var before = TestLevel.With("- { template: lakeside/coal-bunker, at: [4, 0, 0] }");
        before.GiveBackpack();
        before.Find<StuffStorage>("Hatch").ReceiveResource(coal, 3, false);
        // The stock was put in before the restart, so the coal that the player picks up has to
        // come from the stored game.
        using var game = before.Restart();

        game.WalkTo("Hatch");
        game.RunFrames(60);

        Assert.Equal(3, game.Carried(coal));
        Assert.True(game.Find<AbstractResourceProducer>("Hatch").IsResourceProducerEmpty());
    }

    /// <summary>
    /// The fields are pasted into a YAML flow mapping, so they must be separated by commas. Doubled
    /// braces stand for single ones in the interpolated text.
    /// </summary>
    private static TestLevel With(string fields) =>
        TestLevel.With(
            $"- {{ name: It, LootHideResource: {{ id: it, isEnable: true, producerType: onScene, {fields} }} }}"
        );
}
