using Engine;
using Vantrel.Core;

// TEMPORARY stand-in for the shop's change event; removed when the real one lands.
public class ShopManager : Singleton<ShopManager>
{
    public static event Action? onItemClaimedFromShop;

    static ShopManager() => EngineStartup.Register(() => onItemClaimedFromShop = null);

    /// <summary>What an equip or unequip in the shop ends with.</summary>
    public void RaiseItemClaimed() => onItemClaimedFromShop?.Invoke();
}
