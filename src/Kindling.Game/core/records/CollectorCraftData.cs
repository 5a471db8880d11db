/*
 * Keeps one level for each kind of work. Reading and raising both go through the switch in Change,
 * so the two agree on which field belongs to which type.
 */
namespace Kindling.Game;

/// <summary>The collectors' skill at each kind of work.</summary>
public sealed class CollectorCraftData
{
    public int movementLevel;
    public int craftLevel;
    public int lootingLevel;
    public int shovelWorkingLevel;
    public int crowbarWorkingLevel;
    public int picklockWorkingLevel;
    public int canisterWorkingLevel;
    public int expeditionLevel;

    /// <summary>
    /// Work without a skill reads as 0, the same as a skill that was never raised.
    /// </summary>
    public int GetItemLevel(CollectAnimationType type) => Change(type, 0) ?? 0;

    /// <summary>Answers the new level, or none for work that has no skill.</summary>
    public int? Improve(CollectAnimationType type) => Change(type, 1);

    /// <summary>
    /// A shallow copy is enough to be independent, since the fields are plain integers.
    /// </summary>
    public CollectorCraftData Clone() => (CollectorCraftData)MemberwiseClone();

    /// <summary>
    /// A compound assignment yields the new value: with craftLevel at 2, adding 0 answers 2 and
    /// adding 1 answers 3.
    /// </summary>
    private int? Change(CollectAnimationType type, int by) =>
        type switch
        {
            CollectAnimationType.Movement => movementLevel += by,
            CollectAnimationType.Looting => lootingLevel += by,
            CollectAnimationType.CrowbarWorking => crowbarWorkingLevel += by,
            CollectAnimationType.Craft => craftLevel += by,
            CollectAnimationType.ShovelWorking => shovelWorkingLevel += by,
            CollectAnimationType.Expedition => expeditionLevel += by,
            CollectAnimationType.PicklockWorking => picklockWorkingLevel += by,
            CollectAnimationType.CanisterWorking => canisterWorkingLevel += by,
            _ => null,
        };
}
