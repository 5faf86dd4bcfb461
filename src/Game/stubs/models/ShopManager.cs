using Engine;
using Vantrel.Core;

// TEMPORARY stand-in for the shop controller: only the event the weapon models listen to.
public class ShopManager : Singleton<ShopManager>
{
    public static event Action? onItemClaimedFromShop;

    static ShopManager()
    {
        EngineStartup.Register(() => onItemClaimedFromShop = null);
    }

    // An equip or unequip in the shop raises the event.
    public void ClaimButtonOnClick() => onItemClaimedFromShop?.Invoke();
}
