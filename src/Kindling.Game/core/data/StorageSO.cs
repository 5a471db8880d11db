/*
 * Describes a storage as a buildable asset: it hands out its price list and refuses, by exception,
 * a new price or a question about keys.
 */
namespace Kindling.Game;

/// <summary>A kind of storage.</summary>
public sealed class StorageSO : BuildableSO
{
    private const int NoValue = -1000;

    public List<NeedResource> needForCraftList = [];

    /// <summary>The room for each kind, at each level.</summary>
    public float capacity;

    public void SetDefaults() { }

    /// <summary>
    /// A tag that the base cannot answer gives a boxed int, -1000, even when returnType names
    /// another type.
    /// </summary>
    public override object GetValueByTag(string tag, Type returnType) => base.GetValueByTag(tag, returnType) ?? NoValue;

    public override List<NeedResource> GetNeedResourceList() => needForCraftList;

    public override void SetNeedResourceList(List<NeedResource> list) =>
        throw new NotImplementedException("A storage's price cannot be replaced.");

    public override ResourceType GetInventoryType() => ResourceType.none;

    public override List<ResourceTypeID> GetNeedInventoryList() =>
        throw new NotImplementedException("A storage needs no keys.");
}
