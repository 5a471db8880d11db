namespace Kindling.Game.Tests;

public sealed class MapPanelTests : IDisposable
{
    private readonly TestLevel game = new(
        new()
        {
            World =
                "- { template: containers/buried-chest, name: Hoard, at: [4, 6], yaw: 70, with: { id: hoard, map: lake } }",
            Files =
            [
                (
                    "templates/test-maps.yaml",
                    "map: { template: panels/map/map, with: { title: Lake, picture: glyphs/map, scale: 10, treasure: [100, 50] } }"
                ),
            ],
        }
    );

    public MapPanelTests()
    {
        var map = game.Runtime.Content.Get<Template>("test-maps/map");
        SharedObjects.shared.iDGameObjectDatasList.Add(new() { id = "lake", gameObject = map.Root });
        game.Inventory.AddResourceTypeID(ResourceType.map, "lake");
        game.Ui.RecalculateMapButtonCount();
        Assert.Equal("1", game.Reads("MapButton/Badge/CountText"));
        game.Tap("MapButton");
        game.Tap("MapEntry");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_is_shown_where_they_stand_from_the_treasure_once_they_have_asked()
    {
        Assert.False(game.Shows("Survivor"));
        game.Tap("WhereButton");
        game.Tap("MapPanel/CloseButton");
        game.Tap("MapEntry");
        Assert.Equal(0, Vector2.Distance(new(60, -10), game.Seen<Transform>("Survivor").LocalPosition.XY), 0.5f);
    }

    [Fact]
    public void Asking_the_way_leaves_no_map_behind_and_no_marker_once_the_treasure_is_dug_up()
    {
        game.Tap("WayButton");
        game.Tap("MapEntry");
        Assert.Single(game.Scene.FindAll<SimpleMap>());
        game.Tap("WayButton");
        Assert.NotEmpty(game.Object("Hoard").AllInChildren<WaypointIndicator>());

        game.WalkUpTo("Hoard", untilShown: "ChestPanel/Map");
        Assert.Empty(game.Scene.FindAll<WaypointIndicator>());
        Assert.False(game.Shows("MapEntry") || game.Shows("MapButton/Badge"));
    }
}
