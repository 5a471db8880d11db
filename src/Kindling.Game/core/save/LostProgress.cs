using static Kindling.Game.WaitCraftItemQuest;

namespace Kindling.Game;

/// <summary>
/// What a start does when part of the stored game could not be read, so that the loss costs progress and never the
/// game: the level begins again, and the player holds what the earlier levels hand out for good.
/// </summary>
internal static class LostProgress
{
    private static Scene Scene => Runtime.Current.Scene;

    private static IEnumerable<(Quests System, AbstractQuestBlockPart Step)> Steps =>
        from system in Scene.FindAll<Quests>(includeInactive: true)
        from data in system.questDatasList
        select (system, data.blockPart);

    /// <summary>Forgets how far this level had come, and keeps what the player owns.</summary>
    public static void BeginLevelAgain(SavingManager saving)
    {
        foreach (var (system, step) in Steps)
            saving.questsSavingData.questPair.Remove(step.GetFullTag(system));
        foreach (var container in Scene.FindAll<AbstractContainer>(includeInactive: true))
            saving.containerSavingData.pairs.Remove(container.id);
        saving.resourceProducersSavingData.resourceProducersList.Clear();
        saving.unitsSavingData.pairs.Clear();
        Log.Info($"Part of the stored game could not be read, so {Scene.Name} begins again.");
    }

    /// <summary>
    /// The backpack, and each tool and weapon at the least level that the containers of this level ask of it. What
    /// the steps of this level build, it hands out only below the level that they build it to.
    /// </summary>
    /// <param name="areLevelsLost">Whether the levels of the items may be lost, or only where they are kept.</param>
    public static void HandOutForGood(Main main, int level, bool areLevelsLost)
    {
        if (level == 0)
            return;
        HandOutBackpack(main);
        if (areLevelsLost)
            HandOutTools(main);

        // The items say what is owned, whatever the toolbox lost.
        foreach (var item in main.craftObjectsList.Where(item => item.IsEnable()))
            main.AddItemToStorage(item, main.GetResourceType(item));
    }

    private static void HandOutTools(Main main)
    {
        var needs = new Dictionary<ResourceType, int>();
        foreach (var (kind, least) in ToolsAskedFor())
            needs[kind] = Math.Max(needs.GetValueOrDefault(kind), least);
        var builds = new Dictionary<ResourceType, int>();
        foreach (var (_, step) in Steps)
        {
            if (step is WaitCraftItemDataQuest { craftItem: { } item } craft)
            {
                var kind = main.GetResourceType(item);
                builds[kind] = Math.Min(builds.GetValueOrDefault(kind, int.MaxValue), craft.level - 1);
            }
        }
        foreach (var (kind, least) in needs)
            HandOut(main, kind, Math.Min(least, builds.GetValueOrDefault(kind, int.MaxValue)));
    }

    private static IEnumerable<(ResourceType, int)> ToolsAskedFor()
    {
        foreach (var container in Scene.FindAll<AbstractContainer>(includeInactive: true))
        {
            foreach (var need in container.GetSOData()?.GetNeedOtherResourceList() ?? [])
                yield return (need.needResource, need.needResourceLevel);
        }
        foreach (var producer in Scene.FindAll<AbstractResourceProducer>(includeInactive: true))
        {
            foreach (var line in producer.SOData?.itemsList ?? [])
            {
                if (line.needResource is { } need)
                    yield return (need.Kind, need.needResourceLevel);
            }
        }
    }

    // The first backpack is found in the first level, and is worn from then on.
    private static void HandOutBackpack(Main main)
    {
        if (main.Player.GetBackPackCapacity(ResourceType.unknown) > 0)
            return;
        Log.Info("The player is handed the backpack that the first level gave them.");
        main.shopHandler.OnProductBuy(ClothPanel.StarterBackpack);
        main.ui.clothPanel.RecieveClothAnywhere(ClothPanel.StarterBackpack, zeroPrice: true);
    }

    private static void HandOut(Main main, ResourceType kind, int least)
    {
        if (main.GetCraftItemImprovement(kind) is not { } item)
            return;
        if (item.level < least)
        {
            Log.Info($"The player is handed {kind} at level {least}, which an earlier level gave them.");
            item.level = least;
        }
    }
}
