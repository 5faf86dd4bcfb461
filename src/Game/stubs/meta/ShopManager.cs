using Vantrel.Core;

// TEMPORARY stand-in for the shop controller.
public class ShopManager : Singleton<ShopManager>
{
    public void SetHighlightItemOnShopEnabled(ShopItemType offeredShopItemType) { }
}
