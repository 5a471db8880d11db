/*
 * Describes, for each ad placement, how a test gets to the offer's button and how it can tell that
 * the reward arrived. A test picks an entry from All, runs Reach on a game at the Fair, looks for
 * Button, and can read Measure before and after the reward to compare the rise with Pay. The
 * entries lean on the Fair's object names and on screen paths, so renaming either breaks them at
 * run time, not at compile time.
 */
using static Kindling.Game.AdsPlacementType;
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

/// <summary>One of the <see cref="Fair"/>'s offers for a rewarded ad.</summary>
/// <param name="Reach">Brings the button onto the screen.</param>
/// <param name="Measure">What the reward raises, by <paramref name="Pay"/>.</param>
/// <param name="Keys">What the asker adds to the event of the watched ad.</param>
/// <param name="Event">What the reward itself reports.</param>
internal sealed record AdOffer(
    Action<TestLevel> Reach,
    string Button,
    Func<TestLevel, float> Measure,
    float Pay,
    string Keys = "",
    string? Event = null
)
{
    /// <summary>
    /// Each Measure has to rise when the reward is paid, so a state is turned into a number: a
    /// regrown heap counts 1 and an emptied one 0, while a finished hut counts 1 and an unfinished
    /// one 0. For speed, Pay is the difference, 1.8 - 1 = 0.8, not the new value. Smelting adds
    /// loose pieces to carried ingots, because the player may pick some up before the reading: 2 on
    /// the ground and 1 in the backpack still make 3.
    /// </summary>
    public static readonly Dictionary<AdsPlacementType, AdOffer> All = new()
    {
        [restore_resources] = new(
            game => game.Container("Twigs").OnContainerOpened(),
            "RecoverButton",
            game => game.Container("Twigs").IsHacked() ? 0 : 1,
            Pay: 1
        ),
        [new_draft] = new(
            game => game.OpenCardThatLacksDrawings(),
            "DrawingForAdButton",
            game => game.Inventory.GetRecipeProgress(axe),
            Pay: 1,
            Keys: "tool_name=axe tool_level=1",
            Event: "new_draft tool_name=axe"
        ),
        [speed] = new(
            game => game.RunSeconds(0.1f),
            "SpeedButton",
            game => game.Main.speedMultiplayer,
            Pay: 0.8f,
            Event: "speed_up_booster location =0"
        ),
        [more_chest_coins] = new(
            game => game.WalkUpTo("Box", untilShown: "ChestPanel"),
            "MoreButton",
            game => game.Money(coin),
            Pay: 7,
            Keys: "chest_name=Box"
        ),
        [resources_box] = new(
            game => game.Tap("BoxesButton"),
            "PlainBox/AdButton",
            game => game.Stock(branch),
            Pay: 8,
            Event: "resources_box_bought box_type=simple currency=ads"
        ),
        [free_coins] = new(
            game => game.OpenShopOnceGiftsAreReady("CoinsTab"),
            "FreeCoins/AdButton",
            game => game.Money(coin),
            Pay: 40
        ),
        [free_diamonds] = new(
            game => game.OpenShopOnceGiftsAreReady("DiamondsTab"),
            "FreeDiamonds/AdButton",
            game => game.Money(diamonds),
            Pay: 5
        ),
        [finish_building] = new(
            game => game.StartBuilding(),
            "FinishNowBtnAds",
            game => game.Container("Hut").IsHacked() ? 1 : 0,
            Pay: 1,
            Keys: "building_name=Hut",
            Event: "instant_craft object_name=Hut object_name_detail=0"
        ),
        [finish_tool] = new(
            game => game.StartCrafting(),
            "FinishNowBtnAds",
            game => game.Item(shotgun).level,
            Pay: 1,
            Keys: "tool_name=shotgun tool_level=0",
            Event: "instant_craft object_name=shotgun object_name_detail=Not built"
        ),
        [finish_resources] = new(
            game => game.StartSmelting(),
            "FinishNowBtnAds",
            game => game.Scene.FindAll<LootDestroyResource>().Count + game.Carried(ironIngot),
            Pay: 3,
            Keys: "resource_name=ironIngot resource_amount=3"
        ),
        [dont_dead] = new(game => game.Die(), "SaveItemsButton", game => game.Player.health, Pay: 100),
        [safe] = new(
            game => game.WalkUpTo("Safe", untilShown: "SafePanel"),
            "SafePanel/AdButton",
            game => game.Stock(log),
            Pay: 5,
            Event: "safe_opened safe_title=Safe payment_method=rewarded price=0"
        ),
    };
}
