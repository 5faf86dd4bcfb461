using Vantrel.Core;

// TEMPORARY stand-in for the shop controller; removed when the real one lands.
public partial class ShopManager : Singleton<ShopManager>
{
    public void ClaimButtonOnClick() { }
}
