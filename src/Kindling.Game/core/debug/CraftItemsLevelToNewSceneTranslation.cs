namespace Kindling.Game;

/// <summary>The levels that a designer expects the player's items to have on arriving in a scene.</summary>
public sealed class CraftItemsLevelToNewSceneTranslation : MainRefs
{
    public List<DebugData> craftItemsLevels = [];

    public int GetCraftItemLevel(string id) =>
        main.craftObjectsList.Find(item => item.id == id) is { } item
            ? craftItemsLevels.Find(data => data.type == main.GetResourceType(item))?.level ?? 0
            : 0;
}
