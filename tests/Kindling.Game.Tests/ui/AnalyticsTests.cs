using System.Text.Json.Nodes;

namespace Kindling.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly StringWriter lines = new();
    private readonly TestLevel game;

    public AnalyticsTests()
    {
        var journal = new EventJournal(lines);
        game = new(
            new()
            {
                World = "- { name: Twigs, template: containers/branches, at: [0, 5], with: { id: twigs } }",
                Quests =
                    "- Quests: { questSystemID: 0, steps: [{ id: 1000, wait: 0 }, { id: 1010, open: Twigs/Container }] }",
                Options = new() { Analytics = journal, Attribution = journal },
            }
        );
        lines.GetStringBuilder().Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_is_reported_with_its_keys_in_order()
    {
        game.Container("Twigs").OnContainerOpened();
        game.RunFrames();
        game.Item(ResourceType.axe).StartAssembling(0, 1);
        game.RunSeconds(0.1f);
        game.Main.EndLevel();

        var rarity = SharedObjects.shared.GetRareFeature(1).rareName;
        AssertEvents(
            "analytics container_done container_id=twigs container_name=Twigs",
            "analytics quest_complete quest_num=1 quest_fullTag=quest_1010_0",
            $"analytics tool_crafted tool_name=axe tool_rarity={rarity} tool_name_rarity=axe_{rarity}",
            "attribution progress level_number=0 level_name=Scene_0"
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_ad_is_reported_with_the_askers_keys_unless_it_was_clicked(bool isClicked)
    {
        var rewards = 0;
        AdlumeHandler.shared.OnRewardReceived += () => rewards++;
        AdlumeHandler.shared.ShowRewardedAd(
            AdsPlacementType.new_draft,
            [("tool_name", ResourceType.bat), ("tool_level", 2)]
        );
        if (isClicked)
            game.Scene.Find<AdCard>()!.Visit();
        game.SitThroughAd();

        Assert.Equal(1, rewards);
        AssertEvents(
            isClicked
                ? []
                :
                [
                    "analytics video_ads_watch ad_type=rewarded placement=new_draft result=watched tool_name=bat tool_level=2",
                    "attribution rv_finish placement=new_draft",
                ]
        );
    }

    [Fact]
    public void The_screens_events_carry_their_keys_in_order()
    {
        var analytics = AppVantorAnalytics.shared;
        analytics.SendSpeedBooster();
        analytics.SendFinishBuildCraftNow(game.Container("Twigs"), null);
        analytics.SendFinishBuildCraftNow(game.Container("Twigs"), game.Item(ResourceType.bat));
        analytics.SendBuyDrawings(game.Item(ResourceType.bat));
        analytics.SendBuyChest(ProductBuyType.ads, ProductRareType.gold);
        analytics.SendBuyCloth(ProductBuyType.hard, "up_coat");

        AssertEvents(
            "analytics speed_up_booster location =0",
            "analytics instant_craft object_name=Twigs object_name_detail=0",
            $"analytics instant_craft object_name=bat object_name_detail={SharedObjects.shared.GetRareFeature(0).rareName}",
            "analytics new_draft tool_name=bat",
            "analytics resources_box_bought box_type=gold currency=ads",
            "analytics new_cloth cloth_title=up_coat currency=hard"
        );
    }

    private void AssertEvents(params string[] expected) =>
        Assert.Equal(
            expected,
            lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(WithoutGlobalKeys)
        );

    private static string WithoutGlobalKeys(string line)
    {
        var entry = JsonNode.Parse(line)!;
        var pairs = string.Join(' ', entry["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}"));
        if ($"{entry["service"]}" == "analytics")
        {
            Assert.Matches(@" location_name=Scene_0 location_level=1 playtimeSeconds=\d+$", pairs);
            pairs = pairs[..pairs.IndexOf(" location_name")];
        }
        return $"{entry["service"]} {entry["event"]} {pairs}";
    }
}
