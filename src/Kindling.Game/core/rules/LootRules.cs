/*
 * Inspects one level and reports what its loot, prices and openings need but lack: storages,
 * icons, loot templates and cards. The constructor gathers the registry and the storages once, and
 * Check then walks containers, items and producers, sending each to the rule that fits. Faults are
 * reported to the inspection and the walk goes on, so one run can show many. Only a missing
 * registry ends it early.
 */
namespace Kindling.Game;

/// <summary>Whatever a level gives or asks for, it must be able to show, to throw out and to keep.</summary>
internal sealed class LootRules(Inspection inspection, Scene level, Main main)
{
    private readonly SharedObjects? registry = level.Find<SharedObjects>();
    private readonly List<AbstractStorage> storages = level.FindAll<AbstractStorage>();

    public void Check()
    {
        // The rules below look things up in the registry, so without one this single fault stands
        // in for all of theirs.
        if (registry == null)
        {
            inspection.Fault("expected the level to have a SharedObjects");
            return;
        }
        // Inactive objects are included here and in the searches below, so what is switched off at
        // the start is inspected too.
        foreach (var container in level.FindAll<AbstractContainer>(includeInactive: true))
            CheckOpening(container);
        foreach (var item in level.FindAll<ItemImprovement>(includeInactive: true))
            CheckNeeds(item, item.GetSOData());
        foreach (var producer in level.FindAll<AbstractResourceProducer>(includeInactive: true))
            producer.SOData.itemsList.ForEach(line => CheckLine(producer, line, registry));
        CheckCards(registry);
    }

    private void CheckCards(SharedObjects registry)
    {
        foreach (var safe in level.FindAll<SafeInteraction>(includeInactive: true))
            ExpectCards(safe, safe.SOData, registry.safeCardsPrefabsList);
        foreach (var seller in level.FindAll<SellerInteraction>(includeInactive: true))
            ExpectCards(seller, seller.SOData, registry.sellerCardsPrefabsList);

        // One line that comes as a card has all the lines of its producer dealt as cards.
        foreach (var producer in level.FindAll<AbstractResourceProducer>(includeInactive: true))
        {
            var kinds = producer.SOData.itemsList.ConvertAll(line => line.produceResourceType);
            // A spawning container is passed over whatever it holds. For others one card kind is
            // enough: if a line of maps comes as a card beside a line of logs, both kinds need a
            // safe card, and a raw material among them is reported as well.
            if (producer is SpawningContainerProducer || !kinds.Exists(kind => kind.ComesAsCard(producer.Owner)))
                continue;
            ExpectCards(producer, producer.SOData, registry.safeCardsPrefabsList);
            if (kinds.Exists(Main.IsRawMaterial))
                inspection.Expected(
                    producer,
                    "either cards or materials, since materials beside cards would be given twice"
                );
        }
    }

    private void ExpectCards(Component source, ResourceProducerSO loot, List<ResourceGOPrefab> cards)
    {
        foreach (var kind in loot.itemsList.Select(line => line.produceResourceType))
        {
            // The card is sought under the kind that CardKindOf answers, which may differ from the
            // loot's own; the message names the loot's kind.
            if (!cards.Exists(card => card.resourceType == main.CardKindOf(kind)))
                inspection.Expected(source, $"the registry to have a card for {kind}");
        }
    }

    private void CheckOpening(AbstractContainer container)
    {
        if (container.GetSOData() is not { } data)
            return;
        // Comes before the return for enemies, so their needs are checked even though their
        // opening time is not.
        CheckNeeds(container, data);

        // A zombie's loot falls when it does.
        if (container is EnemyContainer)
            return;
        var openTime = data.GetAdditionalParameters().Find(entry => entry.paramName == DataTags.OpenTime);
        // The pattern fails both for a missing entry and for one that is no number: "2.5" passes,
        // "soon" is reported.
        if (openTime is not { IsNumber: true })
            inspection.Expected(container, $"a number of seconds under \"{DataTags.OpenTime}\"");
    }

    private void CheckNeeds(Component source, IScriptableObjectData data)
    {
        // Joins the kinds in the price with the tools that must be owned, since both must be
        // storable and have an icon. Entries of kind none ask for nothing and are dropped.
        var kinds = data.GetNeedResourceList()
            .Select(need => need.Kind)
            .Concat(data.GetNeedOtherResourceList().Select(need => need.needResource));
        foreach (var kind in kinds.Where(kind => kind != ResourceType.none))
            ExpectKept(source, kind);
    }

    private void CheckLine(AbstractResourceProducer producer, ProduceResource line, SharedObjects registry)
    {
        var kind = line.produceResourceType;
        var isCarried = Main.IsRawMaterial(kind);
        if (isCarried)
            ExpectKept(producer, kind);

        // What is carried flies into the storage as a loose piece.
        var liesLoose = isCarried || producer is SpawningContainerProducer;
        // Only raw materials and the loot of spawning containers need a loot template; other lines
        // pass without one.
        if (liesLoose && !registry.lootPrefabsList.Exists(entry => entry.resourceType == kind))
            inspection.Expected(producer, $"the registry to have a loot template for {kind}");

        // The magnet takes one, and what is left would stay in the way of all other loot.
        if (producer is LooseLoot { Owner.Layer: Layers.Loot } && line.maxProduceCount != 1)
            inspection.Expected(producer, $"a loose piece to be a single {kind}");
        if (producer is ChestContainerProducer && line.Tool != ResourceType.none)
            CheckBonus(producer, line, registry);
    }

    private void CheckBonus(AbstractResourceProducer chest, ProduceResource line, SharedObjects registry)
    {
        // Level 0 is added so that the plain yield is tested too, and so that an empty table does
        // not let All succeed without a single test. If the line holds 4 and some level would
        // yield 5, the chest is reported.
        var levels = registry.toolsImprovements.Select(row => row.level).Append(0);
        if (levels.All(toolLevel => ContainerProducer.WithBonus(line, registry, toolLevel) <= line.maxProduceCount))
            return;
        var (kind, tool) = (line.produceResourceType, line.Tool);
        inspection.Expected(
            chest,
            $"its line of {kind} to hold as much as the best {tool} gets out of it, or to need no tool"
        );
    }

    private void ExpectKept(Component source, ResourceType kind)
    {
        // One storage that accepts the kind is enough, wherever it is in the level.
        if (!storages.Exists(storage => storage.CanStorageKeepThisResource(kind)))
            inspection.Expected(source, $"a storage that keeps {kind}");
        // Comparing with false makes a null registry report nothing here; Check has already
        // returned in that case.
        if (registry?.resourceIcons.Exists(icon => icon.resourceType == kind) == false)
            inspection.Expected(source, $"the registry to have an icon for {kind}");
    }
}
