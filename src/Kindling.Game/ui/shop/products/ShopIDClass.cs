namespace Kindling.Game;

public enum ProductType
{
    consumable = 0,
    nonConsumable = 1,
    subscription = 2,
}

/// <summary>One product of the shop.</summary>
public sealed class ShopIDClass
{
    /// <summary>What the game knows it by, and the term of its label.</summary>
    [Required]
    public string name = "";

    /// <summary>What the stored game records.</summary>
    [Required]
    public string id = "";

    public ShopProductType type;
    public ProductType productType;
    public float count;

    /// <summary>The products whose effects come with this one.</summary>
    public List<ShopNameWithAttribute> includeShopProductNames = [];

    /// <summary>Whether this is the product of that name, or includes it.</summary>
    public bool Grants(string productName) =>
        name == productName || includeShopProductNames.Exists(included => included.shopName == productName);
}

public sealed class ShopNameWithAttribute : IReadable
{
    [ShopProductName]
    public string shopName = "";

    public static object? Read(Node node, ContentReader reader) =>
        new ShopNameWithAttribute { shopName = reader.Read(node, "")! };
}

/// <summary>Marks a field that holds the name of a product.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShopProductNameAttribute : Attribute;

/// <summary>Where the shop's marks for the editor belong.</summary>
public sealed class ShopAttributes;
