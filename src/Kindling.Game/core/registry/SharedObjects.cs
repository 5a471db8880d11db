/*
 * Answers lookups by kind, id, level or character from lists that are filled as data. Nearly all
 * of them go through First, which walks a list from the front, so an earlier entry hides a later
 * one with the same key. What happens on a miss differs: some lookups log an error and answer
 * null, some answer null or 0 silently, one falls back to the first entry and one throws. The
 * static field is set in OnCreate, so code that uses it must run after that.
 */
namespace Kindling.Game;

/// <summary>The registry of the templates, pictures and small tables that many components share. The first match wins.</summary>
public sealed class SharedObjects : MainRefs
{
    public static SharedObjects shared = null!;

    [Required]
    public Template delayInteractBar = null!;

    [Required]
    public Template enemyHealthBarPrefab = null!;

    [Required]
    public Template buildInteractionRequiredPopup = null!;

    [Required]
    public Template buildInteractionTimerPopup = null!;

    [Required]
    public Template craftTimerPopup = null!;

    [Required]
    public Template mapButtonPanel = null!;

    [Required]
    public Template treasureWaypointPrefab = null!;

    [Required]
    public Template exchangeTimerPopup = null!;

    [Required]
    public Template openInteractionRequiredPopup = null!;
    public List<ResourceGOPrefab> lootPrefabsList = [];
    public List<ResourceGOPrefab> safeCardsPrefabsList = [];
    public List<ResourceGOPrefab> sellerCardsPrefabsList = [];
    public List<CraftItemIcon> resourceIcons = [];
    public List<CraftItemLevelData> craftItemLevelDatas = [];
    public List<IDGameObjectData> iDGameObjectDatasList = [];
    public List<ToolImprovement> toolsImprovements = [];

    /// <summary>One for each level, from 0.</summary>
    public List<RareFeature> rareFeaturesList = [];

    public List<SceneObject> waypointsList = [];
    public List<BoostKit> boostKits = [];
    public List<BoostTypeData> boostTypeDatasList = [];
    public List<SymbolSprite> symbolSpritesList = [];
    public List<IDCountData> backpackCapacityList = [];

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    /// <summary>
    /// An entry whose sprite is null is logged and answered just like a kind with no entry.
    /// </summary>
    public Sprite? GetResourceSprite(ResourceType type) =>
        First(resourceIcons, type, static icon => icon.resourceType)?.sprite ?? Missing<Sprite>("icon", type);

    /// <summary>
    /// The level is the position in the kind's list, so it must lie within that list: only a
    /// missing kind or an empty slot reaches the logged null, while an index out of range throws.
    /// </summary>
    public CraftItemLevelData.LevelData? GetCraftItemData(ResourceType type, int level) =>
        First(craftItemLevelDatas, type, static data => data.resourceType)?.levelDatas[level]
        ?? Missing<CraftItemLevelData.LevelData>("data", type);

    public Template? GetSafeCardPrefab(ResourceType type) => TemplateFor(safeCardsPrefabsList, type);

    public Template? GetSellerCardPrefab(ResourceType type) => TemplateFor(sellerCardsPrefabsList, type);

    public Template? GetLootPrefab(ResourceType type) => TemplateFor(lootPrefabsList, type);

    public IDGameObjectData? GetIDGameObjectData(string id) => First(iDGameObjectDatasList, id, static data => data.id);

    /// <summary>What a level adds, or 0. A level above all in the table counts as the highest there.</summary>
    public float GetToolImprovement(ResourceType toolType, int level, string paramName)
    {
        // The cap is taken over the rows of all tools, not just toolType. With rows up to level 3,
        // a request for level 5 looks for level 3. An empty table leaves the cap at 0 and finds
        // nothing.
        var highest = 0;
        foreach (var row in toolsImprovements)
            highest = Math.Max(highest, row.level);
        var wanted = (toolType, Math.Min(level, highest));
        var match = First(toolsImprovements, wanted, static row => (row.toolType, row.level));
        // A missing row or parameter gives 0, but a value that is no number throws here;
        // ToolImprovement.Check reports such values during inspection.
        return match?.parameters.Named(paramName)?.Number ?? 0;
    }

    /// <param name="flag">0 for the item's present rarity, 1 for its next.</param>
    public RareFeature GetRareFeature(ItemImprovement craftItem, int flag) => GetRareFeature(craftItem.level + flag);

    /// <summary>The highest level of an item, the last of the rarities.</summary>
    public int TopLevel => rareFeaturesList.Count - 1;

    /// <summary>
    /// With four rarities TopLevel is 3, so level 5 gets the entry at 3, and the next rarity of an
    /// item at the top is its present one. The list must not be empty, nor the level negative.
    /// </summary>
    public RareFeature GetRareFeature(int level) => rareFeaturesList[Math.Min(level, TopLevel)];

    /// <summary>
    /// Part of the name is enough and case is ignored, so "lake" finds "OldLake"; list order
    /// decides between several matches.
    /// </summary>
    public SceneObject? GetWaypoint(string str) =>
        waypointsList.Find(waypoint => waypoint.Name.Contains(str, StringComparison.OrdinalIgnoreCase));

    /// <summary>A kind with no kit of its own has the first.</summary>
    public BoostKit GetBoostKit(ResourceType type) =>
        First(boostKits, type, static kit => kit.resourceType) ?? boostKits[0];

    public BoostTypeData? GetBoostTypeData(BoostType type) =>
        First(boostTypeDatasList, type, static data => data.boostType);

    /// <summary>
    /// A missing picture throws here instead of being logged, so callers never get null for an
    /// unknown character.
    /// </summary>
    public Sprite GetSymbolSprite(char symbolString) =>
        First(symbolSpritesList, symbolString, static entry => entry.symbol)?.sprite
        ?? throw new InvalidOperationException($"The registry has no picture of '{symbolString}'.");

    /// <summary>
    /// An unknown id gives 0 without a log entry.
    /// </summary>
    public float GetBackpackCapacity(string id) =>
        First(backpackCapacityList, id, static entry => entry.id)?.count ?? 0;

    private static Template? TemplateFor(List<ResourceGOPrefab> templates, ResourceType type) =>
        First(templates, type, static entry => entry.resourceType)?.gameObject ?? Missing<Template>("object", type);

    // Some are asked in every physics step, so the search makes no closure.
    private static T? First<T, TKey>(List<T> entries, TKey key, Func<T, TKey> keyOf)
        where T : class
    {
        foreach (var entry in entries)
        {
            // The default comparer lets one search serve enums, strings, characters and the pair
            // of tool and level, which matches only when both parts do.
            if (EqualityComparer<TKey>.Default.Equals(keyOf(entry), key))
                return entry;
        }
        return null;
    }

    /// <summary>
    /// Answers null after logging so that it can end a ?? chain; T only gives that null its type.
    /// </summary>
    private static T? Missing<T>(string what, ResourceType type)
        where T : class
    {
        Log.Error($"No {what} for: {type}");
        return null;
    }
}
