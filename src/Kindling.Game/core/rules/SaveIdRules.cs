namespace Kindling.Game;

/// <summary>The stored game knows things only by their ids, so a wrong one would mix up two of them or lose one.</summary>
public sealed class SaveIdRules : IContentRule
{
    /// <summary>Within a level, no two things of a family share an id.</summary>
    public static void CheckLevel(Inspection inspection, Scene level)
    {
        var producers = All<AbstractResourceProducer>(level);
        foreach (var piece in producers.OfType<LooseLoot>().Where(IsMadeAnewByLoads))
            inspection.Expected(
                piece,
                "a LootHideResource of the type onScene, as this would multiply with every load"
            );
        ExpectUnique(inspection, producers.Where(IsKnownById));
        ExpectUnique(inspection, All<AbstractContainer>(level));

        // Stocks and backpacks are stored side by side.
        ExpectUnique(inspection, [.. All<ItemImprovement>(level), .. StoredUnits(level)]);
    }

    /// <summary>Across levels, what belongs to a place has an id of its own, and what the player keeps has the same.</summary>
    public void Check(Inspection inspection, IReadOnlyList<Scene> scenes)
    {
        var levels = inspection.LevelsAmong(scenes);
        ExpectUnique(inspection, levels.SelectMany(All<AbstractContainer>));
        ExpectUnique(inspection, levels.SelectMany(StoredUnits).Where(unit => unit is not MainPersonHandler));
        ExpectSame(inspection, levels.SelectMany(All<MainPersonHandler>));
        var items = levels.SelectMany(All<ItemImprovement>);
        foreach (var ofOneKind in items.GroupBy(item => item.GetSOData()?.GetCraftItem()))
            ExpectSame(inspection, ofOneKind);
    }

    private static bool IsMadeAnewByLoads(LooseLoot piece) =>
        piece is LootDestroyResource || piece.producerType != ResourceProducerType.onScene;

    private static bool IsKnownById(AbstractResourceProducer producer) =>
        producer is not LootDestroyResource && producer.id != ResourceProducersSavingData.UnsavedId;

    private static List<T> All<T>(Scene level)
        where T : class => level.FindAll<T>(includeInactive: true);

    private static IEnumerable<AbstractUnit> StoredUnits(Scene level) =>
        All<AbstractUnit>(level).Where(unit => unit.isNeedSave);

    private static void ExpectUnique(Inspection inspection, IEnumerable<IIDExtention> things)
    {
        var owners = new Dictionary<string, IIDExtention>();
        foreach (var thing in things)
        {
            var id = thing.GetID();
            if (id == "")
                inspection.Expected(thing.GetObject(), "it to have an id");
            else if (!owners.TryAdd(id, thing))
                inspection.Expected(
                    thing.GetObject(),
                    $"an id of its own, but {owners[id].GetGameObject().Path} is \"{id}\" too"
                );
        }
    }

    private static void ExpectSame(Inspection inspection, IEnumerable<IIDExtention> things)
    {
        string? expected = null;
        foreach (var thing in things)
        {
            expected ??= thing.GetID();
            if (thing.GetID() != expected)
                inspection.Expected(thing.GetObject(), $"the id \"{expected}\" in every level");
        }
    }
}
