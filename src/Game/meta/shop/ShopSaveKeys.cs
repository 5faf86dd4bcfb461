using Engine.Saving;

/// <summary>
/// The shop's save format, shared by the cards, the offers and the game's readers: one
/// <see cref="ShopItemState"/> per item under the member name of its key, a skin set's state also
/// under each of its three weapon skins.
/// </summary>
public static class ShopSaveKeys
{
    /// <summary>Skins per set: set k covers the weapon skins 3k, 3k+1 and 3k+2.</summary>
    public const int SkinsPerSet = 3;

    /// <summary>The item's save key by kind; an unknown kind is saved like a rare weapon.</summary>
    public static string ItemKey(ShopItemType type, WeaponRareKey weapon, SkinSetKey skinSet, CharmRareKey charm, PetRareKey pet) => type switch
    {
        ShopItemType.WeaponSkinSetShopItem => skinSet.ToString(),
        ShopItemType.CharmShopItem => charm.ToString(),
        ShopItemType.PetShopItem => pet.ToString(),
        _ => weapon.ToString(),
    };

    /// <summary>The three weapon skins of a set; none for a value past the last set.</summary>
    public static IEnumerable<WeaponSkinKey> SkinsOf(SkinSetKey set)
    {
        int k = (int)set;
        if (k < 0 || k > (int)SkinSetKey.SkinSet6) yield break;
        for (int i = 0; i < SkinsPerSet; i++) yield return (WeaponSkinKey)(SkinsPerSet * k + i);
    }

    /// <summary>
    /// The saved state of an item; a missing key reads as locked. A value that is no state (another
    /// type, a number past the last state) is said once and dropped, so the item reads as never claimed.
    /// </summary>
    public static ShopItemState Load(string key)
    {
        if (Saves.TryLoadMember(key, out ShopItemState state)) return state;
        if (Saves.HasKey(key)) Saves.DeleteKey(key);
        return ShopItemState.Locked;
    }

    public static void Save(string key, ShopItemState state) => Saves.Save(key, state);
}
