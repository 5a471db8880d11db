/*
 * Tells the player what a nearby thing offers or lacks, through icons found by name under the
 * player's icon object, and previews a building. RunChecks stores its three results in fields that
 * UnmetNeed reads later, so CheckConditions runs it before ShowIcon paints the missing need.
 * ShowGhost remembers the previewed container for HideGhost. HideFeedback clears icons and preview
 * together; a player's action reaches it through the hideIcons delegate, for one when it finishes.
 */
namespace Kindling.Game;

// What the player is shown about the things nearby: the icons overhead and a building's preview.
public abstract partial class AbstractUnitAction
{
    protected const string HandIcon = "HandImage";
    private const string AbsentToolIcon = "AbsentToolImage";
    private const string BackpackFullIcon = "BackpackFullIcon";

    protected (ResourceType type, int level, bool ok) otherCondition;
    protected (ResourceType type, float count, int level, bool ok) condition;
    protected (ResourceType type, string id, bool ok) inventoryCondition;
    protected AbstractContainer? ghostContainer;

    /// <summary>
    /// Kept per action although the player's actions share one icon, so it tells only what this
    /// action painted last. PictureUnmetNeed relies on it only while the icon is active.
    /// </summary>
    private (ResourceType Type, int Level) picturedNeed;

    /// <summary>Runs the three opening checks and shows the icon they call for. A check whose flag is off passes.</summary>
    public (bool Resources, bool Tools, bool Keys) CheckConditions(
        IScriptableObjectData SOData,
        bool checkCondition,
        bool checkOtherCondition,
        bool checkInventoryCondition,
        AbstractInteractObject? interactable
    )
    {
        RunChecks(SOData);
        var results = (
            !checkCondition || condition.ok,
            !checkOtherCondition || otherCondition.ok,
            !checkInventoryCondition || inventoryCondition.ok
        );
        ShowIcon(results is (true, true, true) ? IconOf(interactable) : AbsentToolIcon, true);
        return results;
    }

    public virtual void ShowIcon(string name, bool isShow, object? obj = null)
    {
        var icon = Icon(name);
        // Painting comes before SetActive because PictureUnmetNeed asks whether the icon was
        // already visible. Activated first, a hidden icon could pass for one already painted.
        if (isShow && name == AbsentToolIcon)
            PictureUnmetNeed(icon);
        icon.Owner.SetActive(isShow);
    }

    /// <summary>Shows that there is no room for loot: the backpack is full, or there is none yet.</summary>
    public void ShowFullBackpackIcon()
    {
        var hasBackpack = unit.main.Player.GetBackPackCapacity(ResourceType.unknown) > 0;
        Part<Label>(Icon(BackpackFullIcon).Owner, "Reason")?.Text = hasBackpack ? "Backpack full" : "No backpack";
        ShowIcon(BackpackFullIcon, true);
    }

    public void ShowGhost(AbstractContainer container)
    {
        // A container with no AbstractInteractObject, or with one that is not interactable, gets
        // no preview.
        if (!HasUsableStation(container))
            return;
        ghostContainer = container;
        container.ShowHidePreview(true);
    }

    public void HideGhost()
    {
        if (ghostContainer.Exists())
            ghostContainer.ShowHidePreview(false);
        ghostContainer = null;
    }

    protected static string IconOf(AbstractInteractObject? station) => station?.GetSpecialInteractionIcon() ?? HandIcon;

    protected static bool HasUsableStation(AbstractContainer container) =>
        container.Get<AbstractInteractObject>()?.IsInteractable() ?? false;

    /// <summary>Stores the results of the three opening checks, and answers whether all passed.</summary>
    protected bool RunChecks(IScriptableObjectData data)
    {
        // All three checks run before their results are combined. A short-circuit would leave the
        // later fields holding results for an earlier object.
        var handler = unit.clickablesContainersHandler;
        otherCondition = handler.CheckOtherConditions(data);
        condition = handler.CheckConditions(data);
        inventoryCondition = handler.CheckInventoryConditions(data);
        return otherCondition.ok && condition.ok && inventoryCondition.ok;
    }

    protected Transform Icon(string name) =>
        Part<Transform>(unit.ui.playerIcons, name)
        ?? throw new InvalidOperationException($"The player has no icon named {name}.");

    /// <summary>
    /// Inactive children are searched too, since icons are hidden by deactivating them and must be
    /// found again to be shown.
    /// </summary>
    private T? Part<T>(SceneObject whole, string name)
        where T : Component => unit.main.GetTransformChild<T>(whole, name, includeInactive: true, findFlag: 0);

    private void HideFeedback()
    {
        ShowIcon(HandIcon, false);
        ShowIcon(AbsentToolIcon, false);
        ShowIcon(BackpackFullIcon, false);
        ShowIcon(SellerInteraction.Icon, false);
        HideGhost();
    }

    private (ResourceType Type, int Level) UnmetNeed()
    {
        // A failed condition wins outright. Otherwise a failed inventory check gives the type,
        // while the level still comes from otherCondition: if that fails at level 2 and the
        // inventory fails too, the need is the inventory's type at level 2. If only the inventory
        // fails, the level is 0.
        if (!condition.ok)
            return (condition.type, condition.level);
        var (type, level) = otherCondition.ok ? (ResourceType.none, 0) : (otherCondition.type, otherCondition.level);
        return (inventoryCondition.ok ? type : inventoryCondition.type, level);
    }

    private void PictureUnmetNeed(Transform icon)
    {
        var need = UnmetNeed();
        if (icon.Owner.IsActive && need == picturedNeed)
            return;
        picturedNeed = need;

        // The rarity is named only when the plainest tool will not do.
        Part<Transform>(icon.Owner, "Rare text BG")?.Owner.SetActive(need.Level > 1);
        if (unit.main.GetCraftItemImprovement(need.Type) is not { } item)
        {
            Part<Image>(icon.Owner, "ToolIcon")?.Sprite = unit.sharedObjects.GetResourceSprite(need.Type);
            return;
        }
        // Level 1 gets a black background, set on a clone so that the object from GetRareFeature
        // keeps its colour.
        var look = unit.sharedObjects.GetRareFeature(need.Level).Clone();
        if (need.Level == 1)
            look.rareBGColor = Color.Black;
        unit.ui.ConfigureToolPanel(icon, item, look);
    }
}
