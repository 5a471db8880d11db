/*
 * Gathers details of game events and reports them under fixed names. On the first frame it
 * subscribes to quests, crafts, opened containers and finished scenes, while other code calls the
 * public Send methods directly. Most events go through SendCustomizableEvent, which adds the scene
 * and the playtime before passing them to analytics. Scene progress goes to attribution instead,
 * without those additions.
 */
namespace Kindling.Game;

/// <summary>Turns what happens in the game into analytics and attribution events.</summary>
public sealed class AppVantorAnalytics : MainRefs
{
    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public static AppVantorAnalytics shared = null!;

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SubscribeActions();
    }

    /// <summary>
    /// Writes into the dictionary that it is given. For scene index 2 and an increase of 0 the name
    /// is Scene_2 but the level is 3, as levels here count from one.
    /// </summary>
    public void InsertGlobalParameters(OrderedDictionary<string, object> parameters, int increaseSceneIndex)
    {
        var sceneIndex = main.GetSceneIndex() + increaseSceneIndex;
        parameters["location_name"] = $"Scene_{sceneIndex}";
        parameters["location_level"] = sceneIndex + 1;
        parameters["playtimeSeconds"] = savingManager.generalSavingData.playtimeSeconds;
    }

    public void SendCustomizableEvent(string eventName, params IEnumerable<(string Key, object Value)> paramsList)
    {
        var parameters = new OrderedDictionary<string, object>();
        // A key given twice keeps its last value instead of throwing.
        foreach (var (key, value) in paramsList)
            parameters[key] = value;
        // Added last, so these values replace any that the caller gave under the same keys.
        InsertGlobalParameters(parameters, 0);
        Runtime.Analytics.Report(eventName, parameters);
    }

    /// <summary>
    /// Values are turned into text here, whereas SendCustomizableEvent passes them on as they are.
    /// </summary>
    public void SendCustomizableEventTrackly(
        string eventName,
        params IEnumerable<(string Key, object Value)> paramsList
    ) =>
        Runtime.Attribution.Send(
            eventName,
            new(paramsList.Select(pair => KeyValuePair.Create(pair.Key, $"{pair.Value}")))
        );

    // The key ends in a space, and whoever reads these events counts on it.
    public void SendSpeedBooster() => SendCustomizableEvent("speed_up_booster", ("location ", main.GetSceneIndex()));

    public void SendFinishBuildCraftNow(AbstractContainer? container, ItemImprovement? craftItem)
    {
        // The item wins when both are given, and its detail is its rarity. A container's detail is
        // the scene index. With neither, the event still goes out with two empty texts.
        var (name, detail) =
            craftItem != null ? (KindOf(craftItem), RarityOf(craftItem))
            : container != null ? (PlaceOf(container), $"{main.GetSceneIndex()}")
            : ("", "");
        SendCustomizableEvent("instant_craft", ("object_name", name), ("object_name_detail", detail));
    }

    public void SendBuyDrawings(ItemImprovement craftItem) =>
        SendCustomizableEvent("new_draft", ("tool_name", KindOf(craftItem)));

    public void SendBuyChest(ProductBuyType productBuyType, ProductRareType productRareType) =>
        SendCustomizableEvent("resources_box_bought", ("box_type", productRareType), ("currency", productBuyType));

    public void SendBuyCloth(ProductBuyType productBuyType, string clothName) =>
        SendCustomizableEvent("new_cloth", ("cloth_title", clothName), ("currency", productBuyType));

    private string KindOf(ItemImprovement item) => $"{main.GetResourceType(item)}";

    /// <summary>
    /// A container is known by the name of its parent object, or by empty text when it has no
    /// parent.
    /// </summary>
    private static string PlaceOf(AbstractContainer container) => container.Owner.Parent?.Name ?? "";

    private string RarityOf(ItemImprovement item) => sharedObjects.GetRareFeature(item, 0).rareName;

    private void SubscribeActions()
    {
        questsManager.OnQuestComplete += OnQuestComplete;
        main.OnItemCrafted += OnAssemblingCompleteSendItem;
        clickablesContainersHandler.OnContainerOpenedAction += OnContainerOpenedAction;
        main.OnSceneLevelComlete += OnSceneLevelComlete;
    }

    private void OnQuestComplete(QuestData step)
    {
        // The step's number and full tag are both worked out against the active quest system at
        // index 0.
        var system = questsManager.GetActiveQuestSystemByIndex(0);
        SendCustomizableEvent(
            "quest_complete",
            ("quest_num", system.GetIndexByTag(step.blockPart.tag)),
            ("quest_fullTag", step.blockPart.GetFullTag(system))
        );
    }

    private void OnAssemblingCompleteSendItem(ItemImprovement item)
    {
        var (kind, rarity) = (KindOf(item), RarityOf(item));
        // Kind and rarity are sent apart and also joined by an underscore.
        SendCustomizableEvent(
            "tool_crafted",
            ("tool_name", kind),
            ("tool_rarity", rarity),
            ("tool_name_rarity", $"{kind}_{rarity}")
        );
    }

    private void OnContainerOpenedAction(AbstractContainer container) =>
        SendCustomizableEvent("container_done", ("container_id", container.id), ("container_name", PlaceOf(container)));

    /// <summary>
    /// Uses the level as it comes: level 2 is sent as 2 and Scene_2, without the one that
    /// location_level adds.
    /// </summary>
    private void OnSceneLevelComlete(int level) =>
        SendCustomizableEventTrackly("progress", ("level_number", level), ("level_name", $"Scene_{level}"));
}
