// TEMPORARY stand-in for the shop screen's highlight of an offered item; the shop's own method,
// once it lands, takes precedence over this extension.
public static class ShopManagerHighlight
{
    public static void SetHighlightItemOnShopEnabled(this ShopManager shop, ShopItemType offeredShopItemType) { }
}
