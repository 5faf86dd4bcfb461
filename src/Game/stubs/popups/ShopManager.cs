using Vantrel.Core;

// TEMPORARY stand-in for the shop controller; removed when the real one lands.
public class ShopManager : Singleton<ShopManager>
{
    public void ClaimButtonOnClick() { }
}
