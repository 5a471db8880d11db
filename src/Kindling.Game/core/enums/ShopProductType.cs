namespace Kindling.Game;

/// <summary>The families of products, named as their ids begin.</summary>
public enum ShopProductType
{
    none = 0,
    noads = 1,
    diamonds = 2,
    backpack = 3,
    chest = 4,
    vending_purchase = 5,
}
