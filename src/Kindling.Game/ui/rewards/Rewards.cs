namespace Kindling.Game;

/// <summary>How a line of loot reads as a reward on a card.</summary>
public static class Rewards
{
    public static string? Parameter(this ProduceResource reward, string name) =>
        reward.additionalParametersList.Named(name)?.value;

    /// <summary>One of the coloured keys, or the key code.</summary>
    public static bool IsKey(this ResourceType kind) => kind is >= ResourceType.keyYellow and <= ResourceType.keyCode;

    /// <summary>Whether loot of this kind is shown on a card when it is taken. A key that lies loose is not.</summary>
    public static bool ComesAsCard(this ResourceType kind, SceneObject? source) =>
        kind
            is ResourceType.coin
                or ResourceType.diamonds
                or ResourceType.recipe
                or ResourceType.weapon
                or ResourceType.purchasedCloth
        || (kind.IsKey() && source?.Layer != Layers.Loot);

    /// <summary>The kind whose card shows this one: all raw materials share a card, and so do all keys.</summary>
    public static ResourceType CardKindOf(this Main main, ResourceType kind) =>
        main.IsCollectableResource(kind) ? ResourceType.branch
        : kind.IsKey() ? ResourceType.keyBlue
        : kind;
}
