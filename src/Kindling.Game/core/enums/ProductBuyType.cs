namespace Kindling.Game;

/// <summary>How an offer is paid.</summary>
public enum ProductBuyType
{
    none = 0,
    ads = 1,
    hard = 2,
    inapp = 3,
}
