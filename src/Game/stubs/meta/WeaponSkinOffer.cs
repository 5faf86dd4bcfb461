using Engine;

// TEMPORARY stand-in for the weapon-skin progress.
public class WeaponSkinOffer : Behaviour
{
    public ShopItemType offeredShopItemType = ShopItemType.WeaponSkinSetShopItem;

    public void NoThanksButton() => Managers.UIManager.I.SetState(Managers.UIState.Won);
}
