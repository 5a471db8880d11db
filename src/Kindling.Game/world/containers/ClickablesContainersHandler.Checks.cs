namespace Kindling.Game;

// The three checks before an opening. Each answers the first line that is not met, or else its first line.
public sealed partial class ClickablesContainersHandler
{
    /// <summary>Whether the resources are there.</summary>
    public (ResourceType type, float count, int level, bool ok) CheckConditions(IScriptableObjectData data)
    {
        (ResourceType, float, int, bool)? first = null;
        foreach (var need in data.GetNeedResourceList())
        {
            if (need.Kind == ResourceType.none)
                continue;
            var isHeld = main.HaveAnyStorageThisResource(need.Kind, need.Count);
            if (!isHeld || main.LevelOf(need.Kind) < need.needResourceLevel)
                return (need.Kind, need.Count, need.needResourceLevel, false);
            first ??= (need.Kind, need.Count, need.needResourceLevel, true);
        }
        return first ?? (ResourceType.none, 0, 0, true);
    }

    /// <summary>Whether the tools are there. One that the level lacks altogether is named before any other.</summary>
    public (ResourceType type, int level, bool ok) CheckOtherConditions(IScriptableObjectData data)
    {
        (ResourceType, int, bool ok)? answer = null;
        foreach (var need in data.GetNeedOtherResourceList())
        {
            if (main.GetCraftItemImprovement(need.needResource) is not { } tool)
                return (need.needResource, need.needResourceLevel, false);
            var ok = main.HaveAnyStorageThisResource(need.needResource, 1) && tool.level >= need.needResourceLevel;
            if (answer == null || (answer.Value.ok && !ok))
                answer = (need.needResource, need.needResourceLevel, ok);
        }
        return answer ?? (ResourceType.none, 0, true);
    }

    /// <summary>Whether the inventory holds the maps and keys.</summary>
    public (ResourceType type, string id, bool ok) CheckInventoryConditions(IScriptableObjectData data)
    {
        var needs = data.GetNeedInventoryList();
        foreach (var need in needs)
        {
            if (!Inventory.CheckResourceTypeID(need.type, need.id))
                return (need.type, need.id, false);
        }
        return needs is [var first, ..] ? (first.type, first.id, true) : (ResourceType.none, "", true);
    }
}
