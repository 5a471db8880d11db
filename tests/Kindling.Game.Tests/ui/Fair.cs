/*
 * Open builds the level from one YAML world, and the extension methods then bring it to the point
 * where an offer can be made. They look things up by the names given in World, such as Hut,
 * Furnace and Fire, so they need a level that came from Open.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

/// <summary>A level with one of everything that makes the player an offer, and the ways to those offers.</summary>
internal static class Fair
{
    private const string World = """
        - { name: Twigs, template: containers/branches, at: [-9, 9], with: { id: twigs, seconds: 10, regrows: 40 } }
        - { name: Box, template: containers/chest, at: [0, 4], with: { id: box, gives: 15 coin } }
        - { name: Crate, template: containers/crate, at: [4, 4], with: { id: crate, gives: 2 log every 2 } }
        - { name: Fire, template: stations/craft, at: [-4, 4] }
        - { name: Safe, template: stations/safe, at: [4, 0], with: { id: safe, loot: [5 log, 10 coin], diamonds: 10 } }
        - { template: stations/seller, at: [4, -6], with: { goods: [5 log costs 40] } }
        - name: Hut
          template: stations/site
          at: [-5, 0]
          with: { id: hut, title: Campfire, model: stations/campfire, price: 1 stone, seconds: 30 }
        - name: Furnace
          template: stations/machine
          at: [-3, -6]
          with:
            id: furnace
            title: Campfire
            built: true
            recipes: [{ template: panels/exchange/row, with: { from: [1 ironOre], to: ironIngot, seconds: 6 } }]
        """;

    /// <summary>
    /// Pass an EventLog to have the level report its events there; without one the options are the
    /// defaults.
    /// </summary>
    public static TestLevel Open(EventLog? events = null) =>
        new(new() { World = World, Options = events?.Options ?? new() });

    extension(TestLevel game)
    {
        // One stone is exactly the hut's price, so nothing is left over once the building has
        // begun.
        public void StartBuilding()
        {
            game.Give(1, stone);
            game.WalkUpTo("Hut", untilShown: "NeedPopup");
            game.Tap("StartButton");
        }

        /// <summary>The shotgun takes long enough for an offer to finish it.</summary>
        public void StartCrafting()
        {
            // Calling CraftItem directly needs no resources and no panel. The two frames let the
            // craft get under way before the caller goes on.
            game.Ui.CraftItem(game.Item(shotgun), spendResources: false, showHidePanel: false);
            game.RunFrames(2);
        }

        /// <summary>Of three units, with ore to spare for a run that would go on too long.</summary>
        public void StartSmelting()
        {
            game.Give(3, ironOre);
            game.WalkUpTo("Furnace", untilShown: "ExchangePanel");
            game.SlideToTheEnd();
            game.Tap("ConvertButton");
            // This ore has to come after the press. Given earlier, it would let the slider reach
            // 12 units, not 3.
            game.Give(9, ironOre);
        }

        public void OpenCardThatLacksDrawings()
        {
            game.GiveTool(axe);
            game.WalkUpTo("Fire", untilShown: "CraftPanel");
            game.Tap("axe row/DrawingsButton");
        }

        // Waits for the shared gift timer, at most 91 seconds, before it opens the shop and
        // presses the tab.
        public void OpenShopOnceGiftsAreReady(string tab)
        {
            game.SecondsUntil(() => ShopHandler.shared.freeCoinsTimer.isTimerDone, limit: 91);
            game.Tap("ShopButton", tab);
        }
    }
}
