using Vantrel.Core;

// TEMPORARY stand-in for the rare-item offer panel.
public class RareItemOfferManager : Singleton<RareItemOfferManager>
{
    public ShopItemType offeredShopItemType;

    public void OnRareOfferClaimed() { }
}
