using Engine;

// TEMPORARY stand-in for the weapon-skin offer; removed when the real one lands.
public class WeaponSkinOffer : Behaviour
{
    public static bool isSkinOfferLevel;

    public ShopItemType offeredShopItemType = ShopItemType.WeaponSkinSetShopItem;

    public static void SetWeaponSkinOfferLevel() { }

    public void NoThanksButton() => Managers.UIManager.I.SetState(Managers.UIState.Won);
}
