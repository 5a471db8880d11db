/*
 * Works out one next step towards a wanted resource by recursion: Obtain chooses between crafting,
 * collecting and exchanging, and these turn to Obtain or Fetch again for what they lack
 * themselves. A null answer means that this way yields nothing now, so the caller tries its next
 * one; Blocked answers null too, but leaves a reason in Obstacles. Seeking keeps the kinds on the
 * current chain in the shared set, which ends circles such as A paid for with B and B with A.
 * TakeWhatLiesNear stands apart from this, and NextErrand asks it before any quest step.
 */
namespace Kindling.Workshop.Play;

// Where things come from: the ground, containers, the craft station and the exchanges.
internal sealed partial class Planner
{
    private const float TidyRadius = 5;
    /// <summary>
    /// Given as the errand's reach for things on the Loot layer, which then count as reached by
    /// flat distance rather than by touching a collider.
    /// </summary>
    private const float MagnetReach = 1;

    private readonly List<Collider> pieces = [];

    // What is being sought already cannot also be the way to it.
    private readonly HashSet<ResourceType> sought = [];

    private Errand? TakeWhatLiesNear()
    {
        if (level.Player.IsSeated)
            return null;
        var opened = level
            .Containers.Where(container => container.IsHacked() && level.DistanceTo(container) < TidyRadius)
            .Select(container => container.resourceProducer)
            .OfType<AbstractResourceProducer>();
        // Fits is asked here although Loot asks it too: otherwise a full backpack would send the
        // player off to empty it for any stray piece.
        return Nearest(PiecesNearby().Concat(opened).Where(producer => HasLoot(producer) && Fits(producer)), Loot);
    }

    private Errand? Obtain(CollectablesItemCount wanted)
    {
        var kind = wanted.resourceType;
        // Having enough also answers null, so that First, going through a list of wants, passes on
        // to one still lacking.
        if (kind == ResourceType.none || level.Main.HaveAnyStorageThisResource(kind, wanted.count))
            return null;
        if (level.Main.GetCraftItemImprovement(kind) is { } item)
            return Craft(item);
        // Only the shortfall is exchanged for: with 10 wanted and 4 in stock, the order is for 6.
        return Fetch(kind, _ => true) ?? Seeking(kind, () => Exchange(new(kind, wanted.count - level.Stock(kind))));
    }

    /// <summary>
    /// MakeRoom runs with the kind marked as sought, so that a backpack fetched for want of room
    /// cannot call for itself without end.
    /// </summary>
    private Errand? Fetch(ResourceType kind, Predicate<ProduceResource> isWanted) =>
        level.Main.IsCollectableResource(kind) && level.Player.BackpackRoom <= 0
            ? Seeking(kind, MakeRoom)
            : Seeking(kind, () => FetchLine(line => line.produceResourceType == kind && isWanted(line)))
                ?? Blocked($"nothing gives {kind} now");

    /// <summary>What lies ready is taken before anything more is opened.</summary>
    private Errand? FetchLine(Predicate<ProduceResource> isWanted)
    {
        var sources = level
            .Scene.FindAll<AbstractResourceProducer>()
            .FindAll(producer => producer.SOData.itemsList.Exists(isWanted));
        // Sources without loot ready are kept for the second try, where Open answers null for
        // those already opened.
        return Nearest(sources.Where(HasLoot), Loot)
            ?? Nearest(sources.Select(source => source.Get<AbstractContainer>()).OfType<AbstractContainer>(), Open);
    }

    private Errand? Craft(ItemImprovement? item)
    {
        if (item is not { isInImproveProgress: false })
            return null;
        var kind = item.GetSOData().GetCraftItem();
        var price = level.Main.GetCraftPriceNeedList(item.GetSOData(), item.level, item);
        if (kind == ResourceType.backPack && item.level == 0)
            return Fetch(kind, _ => true);
        if (level.Ui.craftItemPanelUIResourcePairs.GetValueOrDefault(kind) is not { } row)
            return Blocked($"{kind} is not in the craft panel");
        // The recipe comes before the price. Its source is known by number: for a kind whose enum
        // value is 7, the line must carry EnumNumber "7".
        if (row.isNeedRecipe && level.Main.savingManager.inventorySavingData.GetRecipeProgress(kind) <= 0)
            return Fetch(
                ResourceType.recipe,
                line => line.additionalParametersList.Named("EnumNumber")?.value == $"{(int)kind}"
            );
        if (!level.Main.CheckCraftItemConditions(item).ok)
            return Seeking(kind, () => First(price, Obtain));
        return Nearest(OpenStations<ShowCraftPanelInteraction>(), station => Ordering(new(kind, 1), station))
            ?? Blocked($"no station will craft {kind} now");
    }

    private Errand? Exchange(CollectablesItemCount order) =>
        Nearest(level.Stations.OfType<ExchangeInteraction>(), station => ExchangeAt(station, order));

    private Errand? ExchangeAt(ExchangeInteraction station, CollectablesItemCount order)
    {
        var recipes = station.panelItems.Select(row => row.Root.Require<ExchangeItem>().exchangeParameters);
        if (recipes.FirstOrDefault(recipe => recipe.toType == order.resourceType) is not { } recipe)
            return null;
        if (station.Get<AbstractContainer>() is { } machine && !machine.IsHacked())
            return Open(machine);
        if (!station.IsInteractable())
            return null;
        var canMakeOne = recipe.fromTypes.TrueForAll(input => level.Stock(input.type) >= input.needCountToUnit);
        // An order for 6 at 2 of an input each seeks 12 of it. If no more can be had but 2 are in
        // stock, the player still goes, since one unit can be made.
        return First(recipe.fromTypes, input => Obtain(new(input.type, input.needCountToUnit * order.count)))
            ?? (canMakeOne ? Ordering(order, station) : null);
    }

    private Errand? Loot(AbstractResourceProducer producer) =>
        !Fits(producer) ? MakeRoom() : GoTo(producer, producer.Owner.Layer == Layers.Loot ? MagnetReach : null);

    /// <summary>
    /// With no room and nothing held there is nothing to put down, so a backpack is sought instead.
    /// </summary>
    private Errand? MakeRoom() =>
        level.Player.collectedList.Exists(held => held.count > 0)
            ? Nearest(OpenStations<ResourcesStorageInteraction>(), station => GoTo(station))
            : Fetch(ResourceType.backPack, _ => true);

    private Errand? Ordering(CollectablesItemCount order, Component station) =>
        GoTo(station) is { } errand ? errand with { Order = order } : null;

    private Errand? Seeking(ResourceType kind, Func<Errand?> plan)
    {
        if (!sought.Add(kind))
            return null;
        var errand = plan();
        // Taken out again once planned, so that only the chain above is barred and a later branch
        // may seek the same kind.
        sought.Remove(kind);
        return errand;
    }

    private IEnumerable<T> OpenStations<T>()
        where T : AbstractInteractObject =>
        level.Stations.OfType<T>().Where(station => station.IsRunning && station.IsInteractable());

    private IEnumerable<AbstractResourceProducer> PiecesNearby()
    {
        level.Game.Physics.OverlapSphere(level.Position, TidyRadius, pieces, LayerMask.Of(Layers.Loot));
        // A lazy query over the shared list: it must be used up before the next call, as Nearest
        // does by sorting.
        return pieces.Select(piece => piece.Get<AbstractResourceProducer>()).OfType<AbstractResourceProducer>();
    }

    private static bool HasLoot(AbstractResourceProducer producer) =>
        producer is { IsRunning: true, isEnable: true } && !producer.IsResourceProducerEmpty();

    private bool Fits(AbstractResourceProducer producer) =>
        level.Player.BackpackRoom > 0
        || producer.Name.Contains("Chest")
        || producer.Owner.Tag == "ExcludeBackpackCapacity";
}
