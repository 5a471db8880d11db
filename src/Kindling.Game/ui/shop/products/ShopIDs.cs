namespace Kindling.Game;

/// <summary>The shop's products. Every lookup takes the first match.</summary>
public sealed class ShopIDs : Component, IChecked
{
    public List<ShopIDClass> shopIDsList = [];

    /// <summary>Reports a product name that the scene's list lacks.</summary>
    public static void CheckProduct(Inspection inspection, string name)
    {
        if (inspection.Scene?.Find<ShopIDs>(includeInactive: true) is { } products && products.Find(name) == null)
            inspection.Fault($"there is no product \"{name}\"");
    }

    public ShopIDClass? Find(string name) => shopIDsList.Find(product => product.name == name);

    public void Check(Inspection inspection)
    {
        foreach (var included in shopIDsList.SelectMany(product => product.includeShopProductNames))
            CheckProduct(inspection, included.shopName);
    }
}
