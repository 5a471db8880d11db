/*
 * Turns the producers of the open level into a list of states and back. A full save calls Collect,
 * which builds the list anew from the scene through StateOf, and the base class then writes it.
 * LoadData goes the other way: loose loot and drops are spawned again by Recreate, while producers
 * that belong to the scene are found by id and changed by Restore. Init must have run first, since
 * the file name and the loot templates come from savingManager.
 */
namespace Kindling.Game;

/// <summary>The producers of one level, with the loose loot that lies about in it. Each level has a file of its own.</summary>
public sealed class ResourceProducersSavingData : FullSaveData
{
    /// <summary>The id of a producer that is neither stored nor restored.</summary>
    public const string UnsavedId = "0";

    /// <summary>
    /// The scene objects with this tag are the ones under which loose pieces are put back. HolderOf
    /// tells them apart by the id found among their parents.
    /// </summary>
    private const string LootHolderTag = "ResourceProducerContainer";

    public List<ResourceProducerState> resourceProducersList = [];

    /// <summary>
    /// Private, so it isn't stored: counting starts again with each new record object, and the
    /// first id is loose-1.
    /// </summary>
    private int looseIdCount;

    /// <summary>
    /// Worked out at each use, so the file changes as soon as the manager's level does.
    /// </summary>
    internal override string File => FileOf(savingManager.Level);

    /// <summary>Hidden ones too: a quest may show them later, and they must not be full again by then.</summary>
    private static List<AbstractResourceProducer> AllProducers =>
        Scene.FindAll<AbstractResourceProducer>(includeInactive: true);

    public static string FileOf(int level) => $"ResourceProducers_{level}.zsv";

    /// <summary>Counted, not drawn, so that the same game is always stored the same.</summary>
    public string NewLooseId() => $"loose-{++looseIdCount}";

    public override void LoadData()
    {
        // A lookup allows two producers with one id, of which the first is restored, and gives an
        // empty group for an id that the level lacks. It is built before the loop, so pieces
        // spawned below aren't in it.
        var producers = AllProducers.ToLookup(producer => producer.id);
        foreach (var state in resourceProducersList)
        {
            if (state.producerType is ResourceProducerType.loot or ResourceProducerType.drop)
                Recreate(state);
            else if (state is { producerType: ResourceProducerType.onScene, id: not UnsavedId })
                Restore(producers[state.id].FirstOrDefault(), state);
        }
    }

    public override bool IsDataEmpty() => resourceProducersList.Count == 0;

    /// <summary>
    /// A commit that isn't a full save writes the emptied list. A full one collects first and so
    /// fills it from the scene again.
    /// </summary>
    public override void ResetData(int flag)
    {
        resourceProducersList.Clear();
        SaveData(collectParams: false);
    }

    /// <summary>
    /// The list is replaced, not merged, so a piece of loot that has left the scene is gone from
    /// the record too.
    /// </summary>
    protected override void Collect() =>
        resourceProducersList = [.. AllProducers.Where(producer => producer.GetID() != UnsavedId).Select(StateOf)];

    private static ResourceProducerState StateOf(AbstractResourceProducer producer)
    {
        var state = new ResourceProducerState
        {
            id = producer.GetID(),
            isEnable = producer.isEnable,
            isVisible = producer.Owner.IsActive,
            level = producer.level,
            resourceGiven = producer.resourceGiven,
            isRecoverTimerActive = producer.recoverTimer.isTimerActive,
            recoverSeconds = producer.recoverTimer.GetRemainSeconds(),
            producerType = ResourceProducerType.onScene,
        };
        state.TakePlaceFrom(producer.Transform);
        if (producer is IResourceProducerExtention loose)
        {
            // Overwrites the onScene set above. This type decides in LoadData whether the state is
            // spawned anew or matched by id.
            state.producerType = loose.GetProducerType();
            state.resourcesList = loose.GetResourceList();
            // The search starts at the parent, so an id on the piece itself doesn't count. Without
            // a parent that has an id this stays null, and the piece returns to its stored place
            // instead.
            state.producerContainerId = producer.Owner.Parent?.InParents<IIDExtention>()?.GetID();
        }
        ReportFaultsOf(state);
        return state;
    }

    /// <summary>
    /// Only logs; the state is stored all the same. LoadData passes over one of the type none.
    /// </summary>
    private static void ReportFaultsOf(ResourceProducerState state)
    {
        if (state.id == "")
            Log.Error($"{state.name} id = null");
        if (state.producerType == ResourceProducerType.none)
            Log.Error($"{state.name} = ResourceProducerType.none");
    }

    private static void Restore(AbstractResourceProducer? producer, ResourceProducerState state)
    {
        if (producer == null)
            return;
        producer.isEnable = state.isEnable;
        producer.level = state.level;
        producer.resourceGiven = state.resourceGiven;
        producer.Owner.SetActive(state.isVisible);
        // The seconds count only if the timer was running when the state was taken.
        if (state.isRecoverTimerActive)
            producer.StartRecover(state.recoverSeconds);
    }

    /// <summary>
    /// Null when no id was stored, or when no tagged object has a parent with that id.
    /// </summary>
    private static SceneObject? HolderOf(ResourceProducerState state) =>
        state.producerContainerId == null
            ? null
            : Scene
                .FindTagged(LootHolderTag)
                .Find(holder => holder.InParents<IIDExtention>()?.GetID() == state.producerContainerId);

    private void Recreate(ResourceProducerState state)
    {
        // The first resource picks the template, and the whole list is handed over at the end. A
        // state with two resources therefore gives one piece that holds both. Without resources,
        // or without a template for the first, nothing is spawned.
        if (state.resourcesList is not [var first, ..])
            return;
        if (savingManager.sharedObjects.GetLootPrefab(first.resourceType) is not { } template)
            return;
        var holder = HolderOf(state);
        var piece = template.Spawn(holder?.Transform);
        // With a holder the piece sits at the holder's origin, and its stored place isn't used.
        if (holder == null)
            state.Place(piece.Transform);
        else
            piece.Transform.LocalPosition = Vector3.Zero;
        piece.Require<AbstractResourceProducer>().isEnable = state.isEnable;
        piece.Get<IResourceProducerExtention>()?.SetResourceList(state.resourcesList);
    }
}
