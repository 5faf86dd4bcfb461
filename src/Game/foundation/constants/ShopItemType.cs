/// <summary>Which key enumeration names a shop item.</summary>
public enum ShopItemType { RareWeaponShopItem, WeaponSkinSetShopItem, CharmShopItem, PetShopItem }
