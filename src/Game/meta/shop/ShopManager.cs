using Engine;
using Engine.Saving;
using Managers;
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

    // The shop screen: platforms, previews and the paged item area.
    public const int CardsPerPage = 6;
    public const float PlatformAsideX = 10f;
    public const float PlatformSlideDuration = 0.15f;
    public ShopItemRotator? shopItemRotator;
    public List<SceneObject> allPlatforms = new();
    public Vector3 charmPrevLocalPos = new(-0.3f, 1.15f, 0f);
    public Vector3 charmPrevLocalRot = new(0f, 72.5f, 0f);
    public Vector3 petPrevLocalPos = new(0f, 0.5f, 0f);
    public Vector3 petPrevLocalRot = Vector3.Zero;
    public float autoSlideDuration;
    public RectTransform? scrollPage;
    /// <summary>Local positions of <see cref="scrollPage"/> for page 0, page 1, ...</summary>
    public List<Vector3> scrollPageSectionPositions = new();

    /// <summary>Raised after an equip or unequip in the shop; the weapon models and the pet manager listen.</summary>
    [ThreadStatic] public static Listeners<Action>? onItemClaimedFromShop;

    static ShopManager()
    {
        EngineStartup.Register(() => onItemClaimedFromShop = null);
    }

    /// <summary>Equips the selected card: the equip button, and the unlock button after its video.</summary>
    public void ClaimButtonOnClick()
    {
        var item = Selected("claim");
        if (item == null) return;
        // Any number of rare weapons (and skin sets) may be equipped at once; one charm and one pet.
        PutSelected(item, ShopItemState.Equipped, ShopClaimButtonState.Unequipped);
        switch (item.shopItemType)
        {
            case ShopItemType.CharmShopItem:
                Saves.Save(Keys.CURRENT_USING_CHARM, item.itemCharmRareKey);
                SetAllRareCharmItemsToSave(item.itemCharmRareKey, ShopItemState.Equipped);
                break;
            case ShopItemType.PetShopItem:
                Saves.Save(Keys.CURRENT_USING_PET, item.itemPetRareKey);
                SetAllRarePetItemsToSave(item.itemPetRareKey, ShopItemState.Equipped);
                break;
        }
        onItemClaimedFromShop?.Invoke();
    }

    public void UnEquippedButtonOnClick()
    {
        var item = Selected("unequipped");
        if (item == null) return;
        PutSelected(item, ShopItemState.Unequipped, ShopClaimButtonState.Equipped);
        if (item.shopItemType == ShopItemType.CharmShopItem) Saves.DeleteKey(Keys.CURRENT_USING_CHARM);
        else if (item.shopItemType == ShopItemType.PetShopItem) Saves.DeleteKey(Keys.CURRENT_USING_PET);
        onItemClaimedFromShop?.Invoke();
    }

    // The card takes its new state on screen and in the save (a skin set's weapon skins with it),
    // and the control that undoes it shows.
    private void PutSelected(ShopItemContainer item, ShopItemState state, ShopClaimButtonState control)
    {
        SetShopClaimButtonState(control);
        item.SetShopItemState(state);
        item.SetItemStateToSave(state);
        if (item.shopItemType == ShopItemType.WeaponSkinSetShopItem) WeaponSkinOffer.SaveSkinSet(item.skinSetKey, state);
    }

    // The card a button acts on; without one the press is logged and does nothing.
    private ShopItemContainer? Selected(string action)
    {
        if (selectedShopItem == null) Log.Warning($"Item can't be {action} because selectedShopItem is null !");
        return selectedShopItem;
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

    /// <summary>
    /// Opens the shop on the item just offered: the tab of its kind, then every card of that tab
    /// whose key is the offered one, with the page slid to the card.
    /// </summary>
    public void SetHighlightItemOnShopEnabled(ShopItemType offeredShopItemType)
    {
        ShopTabHandler? highlighted = null;
        foreach (var tab in Tabs())
        {
            if (tab == null || tab.shopItemType != offeredShopItemType) continue;
            if (!tab.isSelected)
            {
                tab.isSelected = true;
                tab.SetTabOnClick();
            }
            highlighted = tab;
        }
        if (highlighted == null) return;

        var isOffered = OfferedItemTest(offeredShopItemType);
        if (isOffered == null) return;
        foreach (var card in highlighted.tabContainerItems)
            if (card != null && isOffered(card)) HighlightShopItemContainerOnHighlightedTab(card, highlighted);
    }

    /// <summary>Selects the card as a press would and slides to its page: cards 0 to 5 are page 0, the rest page 1.</summary>
    public void HighlightShopItemContainerOnHighlightedTab(ShopItemContainer card, ShopTabHandler tab)
    {
        card.ShopItemOnClicked();
        SlideScrollPageToTargetPos(tab.tabContainerItems.IndexOf(card) >= CardsPerPage ? 1 : 0);
    }

    public void SlideScrollPageToTargetPos(int positionIndex)
    {
        if (positionIndex < 0 || positionIndex >= scrollPageSectionPositions.Count)
        {
            Log.Warning("There is no slide pos at index: " + Fmt.Num(positionIndex));
            return;
        }
        if (scrollPage == null) return;
        Tweens.Kill(scrollPage);
        scrollPage.DoLocalMove(scrollPageSectionPositions[positionIndex], autoSlideDuration);
    }

    /// <summary>Slides the given platform in to x = 0; every other one waits aside at x = 10, hidden.</summary>
    public void SetActivePlatform(SceneObject? platform)
    {
        foreach (var p in allPlatforms)
        {
            if (p == null) continue;
            p.SetActive(false);
            if (p == platform) continue;
            // A slide still running would carry it back from its place aside.
            Tweens.Kill(p.Transform);
            var pos = p.Transform.LocalPosition;
            p.Transform.LocalPosition = new Vector3(PlatformAsideX, pos.Y, pos.Z);
        }
        if (platform == null) return;
        Tweens.Kill(platform.Transform);
        platform.SetActive(true);
        platform.Transform.DoLocalMoveX(0f, PlatformSlideDuration);
    }

    /// <summary>Hides the preview of every card of every tab.</summary>
    public void DisableAllPrevObj()
    {
        foreach (var card in AllCards()) card.SetPrevObjEnabledOnPlatform(false);
    }

    public void PrevObjOnActivePlatform(ShopItemContainer card)
    {
        DisableAllPrevObj();
        card.SetPrevObjEnabledOnPlatform(true);
    }

    public void SetCurrentSelectedItem(ShopItemContainer card) => selectedShopItem = card;

    // Which cards show the item of the declined offer: the key of the highlighted kind decides.
    private static Func<ShopItemContainer, bool>? OfferedItemTest(ShopItemType type)
    {
        var ui = UIManager.I;
        if (type == ShopItemType.WeaponSkinSetShopItem)
        {
            var skinOffer = ui.weaponSkinOfferManager;
            return skinOffer == null ? null : card => card.skinSetKey == skinOffer.rewardSkinSetKey;
        }
        var offer = ui.GetRareOfferManager();
        if (offer == null) return null;
        return type switch
        {
            ShopItemType.RareWeaponShopItem => card => card.itemWeaponRareKey == offer.offeredWeaponKey,
            ShopItemType.CharmShopItem => card => card.itemCharmRareKey == offer.offeredCharmKey,
            ShopItemType.PetShopItem => card => card.itemPetRareKey == offer.offeredPetKey,
            _ => null,
        };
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

    // The scene may make the screen (tabs, cards) only when it is first needed: an offer's claim
    // saves through the cards before the player ever opened the shop.
    private List<ShopTabHandler> Tabs()
    {
        SceneObject.EnsureBuilt();
        return allTabs;
    }

    private IEnumerable<ShopItemContainer> AllCards()
    {
        foreach (var tab in Tabs())
        {
            if (tab == null) continue;
            foreach (var card in tab.tabContainerItems)
                if (card != null) yield return card;
        }
    }
}
