/*
 * Follows a treasure map from the chest that gives it to the buried chest it leads to. The
 * constructor registers a map under the id lake, which both chests name, and the tests then take
 * it, open it through the map menu, or use its buttons. OpenMap skips the first chest for tests
 * that only need the map.
 */
namespace Kindling.Game.Tests;

public sealed class MapPanelTests : IDisposable
{
    private readonly TestLevel game = new(
        new()
        {
            World = """
            - { template: containers/buried-chest, name: Hoard, at: [4, 6], yaw: 70, with: { id: hoard, map: lake } }
            - { template: containers/chest, name: Box, at: [-3, 2], with: { id: box, gives: [15 coin, map id lake] } }
            """,
            Files =
            [
                (
                    "templates/test-maps.yaml",
                    "map: { template: panels/map/map, with: { title: Lake, picture: glyphs/map, scale: 10, treasure: [100, 50] } }"
                ),
            ],
        }
    );

    /// <summary>
    /// Has to run before a map is opened, since the id is tied to its template here and not in the
    /// YAML.
    /// </summary>
    public MapPanelTests()
    {
        var map = game.Runtime.Content.Get<Template>("test-maps/map");
        SharedObjects.shared.iDGameObjectDatasList.Add(new() { id = "lake", gameObject = map.Root });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_map_among_the_rewards_of_a_chest_gets_a_card_and_is_held_once()
    {
        game.WalkUpTo("Box", untilShown: "ChestPanel");
        Assert.Equal("Treasure map", game.Reads("map card/Text"));

        game.Tap("ChestPanel/TakeButton");
        game.RunSeconds(2);

        Assert.Equal(["lake"], game.Inventory.GetResourceTypeIDs(ResourceType.map));
        Assert.Equal((15, 1), (game.Money(ResourceType.coin), MapMenu.Counter));
        // The counter already stands at 1 while its badge is hidden; the badge appears only after
        // the two presses below.
        Assert.False(game.Shows("ChestPanel") || game.Shows("MapButton/Badge"));

        game.Tap("MapButton", "MapButton");
        Assert.Equal("1", game.Reads("MapButton/Badge/CountText"));
    }

    [Fact]
    public void The_player_is_shown_where_they_stand_from_the_treasure_once_they_have_asked()
    {
        OpenMap();
        Assert.False(game.Shows("Survivor"));
        game.Tap("WhereButton");
        game.Tap("MapPanel/CloseButton");
        game.Tap("MapButton", "MapEntry");
        // The treasure lies at (100, 50) on the picture and at (4, 6) in the world, at a scale of
        // 10. A player at the origin is therefore at (100 - 40, 50 - 60) = (60, -10). The chest's
        // yaw of 70 must not turn this.
        Assert.Equal(0, Vector2.Distance(new(60, -10), game.Seen<Transform>("Survivor").LocalPosition.XY), 0.5f);
    }

    [Fact]
    public void Asking_the_way_leaves_no_map_behind_and_no_marker_once_the_treasure_is_dug_up()
    {
        OpenMap();
        game.Tap("WayButton");
        game.Tap("MapButton", "MapEntry");
        // A second map here would mean that asking the way had left the first one in the scene.
        Assert.Single(game.Scene.FindAll<SimpleMap>());
        game.Tap("WayButton");
        Assert.NotEmpty(game.Object("Hoard").AllInChildren<WaypointIndicator>());

        game.WalkUpTo("Hoard", untilShown: "ChestPanel/Map");
        Assert.Empty(game.Scene.FindAll<WaypointIndicator>());
        Assert.Equal(0, MapMenu.Counter);
        Assert.Empty(game.Ui.mapButtonsFolder.Children);
        Assert.False(game.Shows("MapButton/Badge"));
    }

    [Fact]
    public void The_whole_picture_of_a_map_is_shown_above_the_buttons()
    {
        OpenMap();
        game.RunFrames();
        var picture = game.Find<ScreenRect>("MapPanel/MapImage").ScreenArea;
        var shown = game.Find<ScreenRect>("MapPanel/Map").ScreenArea;
        // Clipping the picture to the visible area changes nothing only if all of it lies inside.
        // Screen height grows upwards, so the next check puts its lower edge above the button's
        // top.
        Assert.Equal(picture, picture.Within(shown));
        Assert.True(picture.Min.Y > game.Find<ScreenRect>("WhereButton").ScreenArea.Max.Y);
    }

    private CircleButtonWithCounter MapMenu => game.Ui.mapBtn.Require<CircleButtonWithCounter>();

    /// <summary>
    /// Adding the id straight to the inventory bypasses the chest, so the button count is refreshed
    /// by hand before the menu is used.
    /// </summary>
    private void OpenMap()
    {
        game.Inventory.AddResourceTypeID(ResourceType.map, "lake");
        game.Ui.RecalculateMapButtonCount();
        game.Tap("MapButton", "MapEntry");
    }
}
