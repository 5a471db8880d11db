namespace Kindling.Game;

/// <summary>What the player has bought.</summary>
public sealed class ShopSavingData : AbstractSavingData
{
    public List<string> purchasedNamesList = [];
    public List<string> purchasedIDsList = [];
    public bool isInterstitialDisabled;

    /// <summary>Ad-free play.</summary>
    public bool isAllAdsDisabled;
}
