using Engine;
using Engine.Saving;
using Engine.UI;
using Vantrel.Core;

/// <summary>
/// The shop controller: equips and unequips the selected card, keeps one charm and one pet in use,
/// and shows the one control that fits the selected card. Only an equip or unequip here raises
/// <see cref="onItemClaimedFromShop"/>; the offers' claims save the same keys silently.
/// </summary>
public class ShopManager : Singleton<ShopManager>
{
    public const string LevelConditionPrefix = "Reach Level ";

    public ShopClaimButtonState currentClaimButtonState;
    public ShopItemContainer? selectedShopItem;
    public List<ShopTabHandler> allTabs = new();
    public SceneObject? unlockRwButton;
    public SceneObject? equippedButton;
    public SceneObject? unEquippedButton;
    public UiText? levelConditionText;

    /// <summary>Raised after an equip or unequip in the shop; the weapon models and the pet manager listen.</summary>
    public static event Action? onItemClaimedFromShop;

    static ShopManager()
    {
        EngineStartup.Register(() => onItemClaimedFromShop = null);
    }

    /// <summary>Equips the selected card: the equip button, and the unlock button after its video.</summary>
    public void ClaimButtonOnClick()
    {
        var item = selectedShopItem;
        if (item == null)
        {
            Log.Warning("Item can't be claim because selectedShopItem is null !");
            return;
        }
        SetShopClaimButtonState(ShopClaimButtonState.Unequipped);
        item.SetShopItemState(ShopItemState.Equipped);
        switch (item.shopItemType)
        {
            case ShopItemType.WeaponSkinSetShopItem:
                item.SetItemStateToSave(ShopItemState.Equipped);
                WeaponSkinOffer.SaveSkinSet(item.skinSetKey, ShopItemState.Equipped);
                break;
            case ShopItemType.CharmShopItem:
                item.SetItemStateToSave(ShopItemState.Equipped);
                Saves.Save(Keys.CURRENT_USING_CHARM, item.itemCharmRareKey);
                SetAllRareCharmItemsToSave(item.itemCharmRareKey, ShopItemState.Equipped);
                break;
            case ShopItemType.PetShopItem:
                item.SetItemStateToSave(ShopItemState.Equipped);
                Saves.Save(Keys.CURRENT_USING_PET, item.itemPetRareKey);
                SetAllRarePetItemsToSave(item.itemPetRareKey, ShopItemState.Equipped);
                break;
            default:
                // Any number of rare weapons (and skin sets) may be equipped at once.
                item.SetItemStateToSave(ShopItemState.Equipped);
                break;
        }
        onItemClaimedFromShop?.Invoke();
    }

    public void UnEquippedButtonOnClick()
    {
        var item = selectedShopItem;
        if (item == null)
        {
            Log.Warning("Item can't be unequipped because selectedShopItem is null !");
            return;
        }
        SetShopClaimButtonState(ShopClaimButtonState.Equipped);
        item.SetShopItemState(ShopItemState.Unequipped);
        item.SetItemStateToSave(ShopItemState.Unequipped);
        switch (item.shopItemType)
        {
            case ShopItemType.WeaponSkinSetShopItem:
                WeaponSkinOffer.SaveSkinSet(item.skinSetKey, ShopItemState.Unequipped);
                break;
            case ShopItemType.CharmShopItem:
                Saves.DeleteKey(Keys.CURRENT_USING_CHARM);
                break;
            case ShopItemType.PetShopItem:
                Saves.DeleteKey(Keys.CURRENT_USING_PET);
                break;
        }
        onItemClaimedFromShop?.Invoke();
    }

    /// <summary>The keep-one rule for pets: the given pet takes the state, every other owned pet is put away.</summary>
    public void SetAllRarePetItemsToSave(PetRareKey savedPetRareKey, ShopItemState savedState) =>
        KeepOne(ShopItemType.PetShopItem, savedPetRareKey.ToString(), Keys.CURRENT_USING_PET, savedState);

    /// <summary>The keep-one rule for charms, as for pets.</summary>
    public void SetAllRareCharmItemsToSave(CharmRareKey savedCharmRareKey, ShopItemState savedState) =>
        KeepOne(ShopItemType.CharmShopItem, savedCharmRareKey.ToString(), Keys.CURRENT_USING_CHARM, savedState);

    /// <summary>Sets the cards of one rare weapon; no other card changes.</summary>
    public void SetAllRareWeaponItemsToSave(WeaponRareKey savedWeaponRareKey, ShopItemState savedState)
    {
        foreach (var card in AllCards())
            if (card.shopItemType == ShopItemType.RareWeaponShopItem && card.itemWeaponRareKey == savedWeaponRareKey)
                card.SetItemStateToSave(savedState);
    }

    /// <summary>Sets the cards of one skin set; no other card changes.</summary>
    public void SetAllRareWeaponItemsToSave(SkinSetKey savedSkinSet, ShopItemState savedState)
    {
        foreach (var card in AllCards())
            if (card.shopItemType == ShopItemType.WeaponSkinSetShopItem && card.skinSetKey == savedSkinSet)
                card.SetItemStateToSave(savedState);
    }

    public void SetShopClaimButtonState(ShopClaimButtonState state)
    {
        currentClaimButtonState = state;
        DisableAllClaimButtons();
        var shown = state switch
        {
            ShopClaimButtonState.Claimable => unlockRwButton,
            ShopClaimButtonState.Equipped => equippedButton,
            ShopClaimButtonState.Unequipped => unEquippedButton,
            ShopClaimButtonState.LevelCondition => levelConditionText?.SceneObject,
            _ => null,
        };
        shown?.SetActive(true);
    }

    public void DisableAllClaimButtons()
    {
        unlockRwButton?.SetActive(false);
        equippedButton?.SetActive(false);
        unEquippedButton?.SetActive(false);
        levelConditionText?.SceneObject.SetActive(false);
    }

    public void SetLevelConditionText(int levelCondition)
    {
        if (levelConditionText != null) levelConditionText.Text = LevelConditionPrefix + Fmt.Num(levelCondition);
    }

    private void KeepOne(ShopItemType type, string key, string inUseKey, ShopItemState savedState)
    {
        bool anyInUse = Saves.HasKey(inUseKey);
        string? inUse = anyInUse ? InUseName(type, inUseKey) : null;
        foreach (var card in AllCards())
        {
            if (card.shopItemType != type) continue;
            string cardKey = card.SaveKey;
            if (cardKey == key) card.SetItemStateToSave(savedState);
            else if (anyInUse && inUse != cardKey && IsOwned(card)) card.SetItemStateToSave(ShopItemState.Unequipped);
        }
    }

    // A card not enabled since launch still holds its scene state in memory; the save tells whether
    // the item is really owned, so an item equipped in an earlier session is put away too and a
    // never-owned one is never unlocked.
    private static bool IsOwned(ShopItemContainer card) => ShopSaveKeys.Load(card.SaveKey) != ShopItemState.Locked;

    private static string InUseName(ShopItemType type, string inUseKey) => type == ShopItemType.PetShopItem
        ? Saves.Load(inUseKey, PetRareKey.DroneMachineGun).ToString()
        : Saves.Load(inUseKey, CharmRareKey.Donut).ToString();

    private IEnumerable<ShopItemContainer> AllCards()
    {
        foreach (var tab in allTabs)
        {
            if (tab == null) continue;
            foreach (var card in tab.tabContainerItems)
                if (card != null) yield return card;
        }
    }
}
