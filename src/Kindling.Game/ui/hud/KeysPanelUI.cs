/*
 * Shows or hides each key's icon as the storage reports its total.
 */
namespace Kindling.Game;

/// <summary>An icon for each coloured key that the player holds. Each icon is named after its kind.</summary>
public sealed class KeysPanelUI : MainRefs, IResourceObserver
{
    private static readonly ResourceType[] Keys =
    [
        ResourceType.keyBlue,
        ResourceType.keyGreen,
        ResourceType.keyRed,
        ResourceType.keyYellow,
    ];

    private readonly Dictionary<ResourceType, Transform> pairs = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var storage = main.ResourcesStorage;
        storage.AddResourceObserver(this);
        foreach (var key in Keys)
        {
            // The icon is entered before the state is asked for, because a report for a type not
            // yet in pairs is ignored.
            pairs[key] = Widget<Transform>($"{key}");
            storage.GetResourceObservableState(this, [key]);
        }
    }

    public void OnResourceObservableChanged(object[] data)
    {
        // The total is expected as the second element, so data needs at least two. Other resources
        // pass through unheeded.
        if (data[1] is CollectablesItemCount total && pairs.TryGetValue(total.resourceType, out var icon))
            icon.Owner.SetActive(total.count > 0);
    }
}
