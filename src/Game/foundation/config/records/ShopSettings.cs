public class ShopSettings
{
    /// <summary>The shop opens after a declined offer.</summary>
    public bool openShopAfterOffers = true;
}
