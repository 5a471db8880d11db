/*
 * Checks how a collector works off the portions asked of it and how a transport seats its riders.
 * Each test gets its own level with Ann, two sources and a cart, which Dispose frees again.
 * Collect queues portions and starts the base class, which calls back into Gatherer: LetsCollectIt
 * chooses a source and asks it for logs, and the calls for a full backpack or for idling are noted
 * in Doings, so that a test can read the order of events.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class CollectorTests : IDisposable
{
    private readonly TestLevel game = TestLevel.With(
        """
        - { name: Ann, at: [9, 0], Gatherer: { SOData: { health: 10, levelCollectingList: 6 log }, isEnable: true, sources: [Few, Many] } }
        - { name: Few, SmallLootContainerProducer: { id: few, isEnable: true, SOData: { itemsList: 2 log every 0.1 } } }
        - { name: Many, SmallLootContainerProducer: { id: many, isEnable: true, SOData: { itemsList: 50 log every 0.1 } } }
        - { name: Cart, Cart: { pointsFolder: . }, children: [{ name: Seat, at: [0, 1, 2] }] }
        """
    );

    private Gatherer Ann => game.Find<Gatherer>("Ann");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_collector_works_through_its_portions_and_moves_on_from_a_source_that_runs_dry()
    {
        Collect(3, 2);

        game.SecondsUntil(() => !Ann.isBusy, limit: 3);

        // Few gives its 2 logs to the portion of 3 and Many the missing one. The portion of 2 is a
        // new request to Many, which is left with 50 - 1 - 2 = 47.
        Assert.Equal(["Few", "Many", "Many", "idle"], Ann.Doings);
        Assert.Equal(47, game.Find<AbstractResourceProducer>("Many").GetRemainResourceCount(log));
        Assert.Empty(Ann.collectedList);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 12)]
    public void A_collector_stops_when_its_backpack_is_full(int backpackLevel, int room)
    {
        // Each level of the backpack adds Ann's base of 6 logs: 6 at level 0, 12 at level 1.
        game.Item(backPack).level = backpackLevel;
        Collect(20);

        game.RunSeconds(4);

        Assert.Equal((room, "full"), (Ann.collectedList.CountOf(log), Ann.Doings[^1]));
        // What did not fit remains in the request: 20 - 6 = 14, or 20 - 12 = 8.
        Assert.Equal(20 - room, Ann.requiredItemCount!.count);
    }

    [Fact]
    public void A_portion_that_is_given_up_is_no_longer_expected_at_its_storage()
    {
        // The expected amount is set by hand; giving up the portion of 3 takes it from 5 to 2.
        game.Storage.AddInProcessCollectingResourceCount(log, 5);
        Collect(3);

        Ann.RemoveUnavailableCollectItem();

        Assert.Equal((2, false), (game.Storage.GetInProcessCollectingResourceCount(log), Ann.isBusy));
    }

    [Fact]
    public void A_kind_for_which_a_collector_has_no_room_is_reported()
    {
        // Ann's list names logs only, so coal has a capacity of 0 and is logged as an error.
        Assert.Equal(0, Ann.GetBackPackCapacity(coal));
        game.ExpectError("Collector doesn't have this resource capacity: coal");
    }

    [Fact]
    public void A_transport_seats_as_many_as_it_has_seats_and_lists_the_rest()
    {
        var cart = game.Find<Cart>("Cart");
        Assert.True(cart.CanEnter(game.Player));

        cart.OnTransportEnter(game.Player);
        Assert.False(cart.CanEnter(Ann));
        // The cart has one seat and the player is on it. Ann is let in all the same, but is only
        // listed and stays at x = 9.
        cart.OnTransportEnter(Ann);
        game.RunFrames(2);

        Assert.Equal(
            (new Vector3(0, 1, 2), new Vector3(9, 0, 0)),
            (game.Player.Transform.Position, Ann.Transform.Position)
        );
        cart.OnTransportExit(game.Player);
        Assert.Equal([Ann], cart.GetCollectorsList());
    }

    private void Collect(params float[] portions)
    {
        foreach (var portion in portions)
            Ann.AddNewItemToCollectingList(new(log, portion));
        Ann.CollectCollectables();
    }

    public sealed class Cart : AbstractTransport;

    /// <summary>A collector that takes, from where it stands, from the first of its sources that has anything left.</summary>
    public sealed class Gatherer : AbstractResourceCollector
    {
        public List<AbstractResourceProducer> sources = [];

        public List<string> Doings { get; } = [];

        public override void LetsCollectIt()
        {
            // The order of the list decides, so Few is emptied before Many. First throws if no
            // source has anything left, so one must always hold enough.
            resourceProducer = sources.First(source => source.CanProduce(log));
            Doings.Add(resourceProducer.Name);
            WantToTakeResource(tool: null);
        }

        public override void OnContainerIsFull() => Doings.Add("full");

        public override void YouAreIdler() => Doings.Add("idle");

        public override IUnitData GetUnitData() => SOData;

        public override bool IsCollectorHaveTarget(Transform target) => false;

        public override Vector3 GetCollectorCirclePoint() => Transform.Position;
    }
}
