/*
 * Checks how storages pay prices, hold back reserved stock and grow. The tests act on the level's
 * main storage or on its toolbox, then compare the remaining counts and, for a price, what the
 * observers of storage and backpack were told.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// The stock starts at 4 log. With 2 carried, a price of 5 takes both and 3 from the stock, and
    /// the storage tells "3 log, 1 log": its own share, then what is left in both places together.
    /// A price of 9 is more than the 6 there are, so both end at 0 while the share told is still 9
    /// - 2 = 7.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 1, "3 log, 1 log")]
    [InlineData(5, 2, 3, 4, "0 log, 7 log")]
    [InlineData(2, 9, 0, 0, "7 log, 0 log")]
    public void A_price_is_taken_from_the_backpack_first(
        int carried,
        int price,
        int leftCarried,
        int leftInStock,
        string told
    )
    {
        using var game = TestLevel.With();
        var (storage, backpack) = (new Listener(), new Listener());
        game.Give(4, log);
        game.Player.collectedList.AddTo(log, carried);
        game.Storage.AddResourceObserver(storage);
        game.Player.AddResourceObserver(backpack);
        Assert.Equal(price <= 4 + carried, game.Storage.HaveStorageResource(log, price));
        Assert.Equal(4 + carried, Assert.Single(game.Storage.GetStorageAndBackpackCollectedList()).count);

        game.Storage.TakeStorageResource(log, price);

        Assert.Equal((leftCarried, leftInStock), (game.Carried(log), game.Stock(log)));
        Assert.Equal([told], storage.Heard);
        Assert.Equal([$"0 none, {leftCarried} log"], backpack.Heard);
    }

    [Fact]
    public void A_plain_storage_does_not_offer_what_is_reserved()
    {
        using var game = TestLevel.With();
        var toolbox = game.Find<StuffStorage>("Toolbox");
        toolbox.ReceiveResource(hammer, 10, false);

        toolbox.ReserveResource(hammer, 5);
        toolbox.ReleaseReservedResources(hammer, 2);

        // Of 10 hammers 5 are reserved and 2 released again, so 3 stay reserved and 7 can be had.
        Assert.Equal((true, false), (toolbox.HaveStorageResource(hammer, 7), toolbox.HaveStorageResource(hammer, 8)));
    }

    [Fact]
    public void A_storage_that_grows_keeps_its_stock()
    {
        using var game = TestLevel.With();
        game.Give(4, log);
        var room = game.Storage.GetStorageCapacity();

        game.Storage.StartAssembling(0, 1);
        game.RunFrames(2);

        // The new level has twice the room, of which the 4 log kept from before take their part.
        Assert.Equal((4, 2 * room - 4), (game.Stock(log), game.Storage.GetStorageFreeSpace(log)));
    }
}
