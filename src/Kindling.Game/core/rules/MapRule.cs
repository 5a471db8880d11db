namespace Kindling.Game;

/// <summary>The player takes a map along until its treasure is dug up, so every level must be able to show every map.</summary>
public sealed class MapRule : IContentRule
{
    public void Check(Inspection inspection, IReadOnlyList<Scene> scenes)
    {
        var levels = inspection.LevelsAmong(scenes);
        var producers = levels.SelectMany(level => level.FindAll<AbstractResourceProducer>(includeInactive: true));
        foreach (var producer in producers)
        {
            foreach (var id in MapsOf(producer.SOData))
            {
                if (levels.Find(level => Lacks(level, id)) is { } lacking)
                    inspection.Fault(producer, $"expected the registry of {lacking.Name} to list the map \"{id}\"");
            }
        }
    }

    private static bool Lacks(Scene level, string mapId) =>
        level.Find<SharedObjects>() is { } registry && registry.GetIDGameObjectData(mapId) == null;

    /// <summary>The maps that it gives, and the one that leads to it.</summary>
    private static IEnumerable<string> MapsOf(ResourceProducerSO loot) =>
        loot
            .itemsList.Where(line => line.produceResourceType == ResourceType.map)
            .Select(line => line.Parameter("id") ?? "")
            .Append(loot.Text(DataTags.FinishMap))
            .OfType<string>();
}
