namespace Kindling.Game;

/// <summary>What the player has bought.</summary>
public sealed class ShopSavingData : AbstractSavingData
{
    public List<string> purchasedNamesList = [];
    public List<string> purchasedIDsList = [];
    public bool isInterstitialDisabled;

    /// <summary>Ad-free play.</summary>
    public bool isAllAdsDisabled;

    internal override void DropMissingParts()
    {
        purchasedNamesList = Whole(purchasedNamesList);
        purchasedIDsList = Whole(purchasedIDsList);
    }
}
