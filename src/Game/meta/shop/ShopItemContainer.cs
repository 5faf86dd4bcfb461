using Tovask.Player;

/// <summary>
/// One shop card: its state in memory, its looks, and its save under the item's key. The card
/// reloads its state each time it is enabled, so the shop always shows what the save holds.
/// </summary>
public class ShopItemContainer : Behaviour
{
    public ShopItemState currentState;
    public ShopItemType shopItemType;
    public CharmRareKey itemCharmRareKey;
    public PetRareKey itemPetRareKey;
    public WeaponRareKey itemWeaponRareKey;
    public SkinSetKey skinSetKey;
    public SceneObject? prevObj;
    public int levelCondition;
    public bool isSelected;
    public Image? itemImage;
    public Color silhouetteColor = Color.Black;
    public RectTransform? selectFrame;
    public Sprite? notSelectedItemBackground;
    public Sprite? selectedItemBackground;
    public Sprite? boughtItemBackground;
    public Image? itemBackground;
    public RectTransform? lockIcon;
    public Button? shopItemButton;
    public ShopManager? shopManager;
    public ShopTabHandler? connectedTab;

    /// <summary>The member name of the key that the card's kind selects.</summary>
    public string SaveKey => ShopSaveKeys.ItemKey(shopItemType, itemWeaponRareKey, skinSetKey, itemCharmRareKey, itemPetRareKey);

    /// <summary>The shop above the card, or the scene's when the card sits outside one.</summary>
    public ShopManager? Shop => shopManager ??= World.Current.FindFirst<ShopManager>();

    protected override void Awake()
    {
        shopItemButton = GetComponent<Button>();
        shopItemButton?.OnClick.AddListener(ShopItemOnClicked);
        shopManager = GetComponentInParent<ShopManager>();
        SetConnectedTab();
    }

    // Flags stay set, so every card once selected in the open tab selects itself again here, and
    // the one enabled last ends up selected.
    protected override void OnEnable()
    {
        SetItemStateFromSave();
        if (isSelected && connectedTab != null && connectedTab.isSelected) SetItemOnClick();
    }

    /// <summary>The card button's press, and the first step of highlighting an offered item.</summary>
    public void ShopItemOnClicked()
    {
        SetConnectedTab();
        if (isSelected && !(connectedTab != null && connectedTab.isSelected)) return;
        isSelected = true;
        SetItemOnClick();
    }

    /// <summary>Selects the card: its frame, its preview on the platform and the control under it.</summary>
    public void SetItemOnClick()
    {
        SetAllItemSelected();
        SetSelected(true);
        var shop = Shop;
        if (shop == null) return;
        shop.SetCurrentSelectedItem(this);
        shop.PrevObjOnActivePlatform(this);
        SetShopClaimStateOnClick();
        // Charm previews hang still; the others turn.
        var rotator = shop.shopItemRotator;
        rotator?.SetRotateSpeed(shopItemType == ShopItemType.CharmShopItem ? 0f : rotator.constRotateSpeed);
    }

    /// <summary>The last tab of the shop that lists this card; unchanged when none does.</summary>
    public void SetConnectedTab()
    {
        var shop = Shop;
        if (shop == null) return;
        for (int i = shop.allTabs.Count - 1; i >= 0; i--)
        {
            var tab = shop.allTabs[i];
            if (tab == null || !tab.tabContainerItems.Contains(this)) continue;
            connectedTab = tab;
            return;
        }
    }

    /// <summary>
    /// Shows every other card of the group unselected, owned ones too: an owned card gets its owned
    /// background back when it is next enabled. Their selection flags stay as they are.
    /// </summary>
    public void SetAllItemSelected()
    {
        var group = Transform.Parent;
        if (group == null) return;
        foreach (var card in group.SceneObject.GetComponentsInChildren<ShopItemContainer>())
            if (card != this) card.SetSelected(false);
    }

    /// <summary>Frame and selected or unselected background; <see cref="isSelected"/> is left alone.</summary>
    public void SetSelected(bool selected)
    {
        SetSelectFrameActive(selected);
        if (itemBackground != null) itemBackground.Sprite = selected ? selectedItemBackground : notSelectedItemBackground;
    }

    public void SetSelectFrameActive(bool isActive) => selectFrame?.SceneObject.SetActive(isActive);

    /// <summary>Shows or hides the item's preview, posing pets and charms as the shop sets them.</summary>
    public void SetPrevObjEnabledOnPlatform(bool isEnabled)
    {
        if (prevObj == null) return;
        prevObj.SetActive(isEnabled);
        var shop = Shop;
        if (shop == null) return;
        var t = prevObj.Transform;
        switch (shopItemType)
        {
            case ShopItemType.PetShopItem:
                Tweens.Kill(t);
                t.LocalPosition = shop.petPrevLocalPos;
                t.LocalRotation = MathX.Euler(shop.petPrevLocalRot);
                // A hidden pet is found by no search; it is posed again when it is shown.
                prevObj.GetComponentInChildren<PetController>()?.SetPetToOfferPanelIdleState();
                break;
            case ShopItemType.CharmShopItem:
                t.LocalPosition = shop.charmPrevLocalPos;
                t.LocalRotation = MathX.Euler(shop.charmPrevLocalRot);
                break;
        }
    }

    /// <summary>Sets the state in memory and saves it; the looks stay, since owned states look alike.</summary>
    public void SetItemStateToSave(ShopItemState saveState)
    {
        Log.Warning("SAVE ITEM STATE");
        currentState = saveState;
        ShopSaveKeys.Save(SaveKey, saveState);
    }

    public void SetShopItemState(ShopItemState state)
    {
        currentState = state;
        bool owned = state != ShopItemState.Locked;
        SetSilhouette(!owned);
        SetLockIconActive(!owned);
        if (itemBackground != null) itemBackground.Sprite = owned ? boughtItemBackground : notSelectedItemBackground;
    }

    public void SetItemStateFromSave()
    {
        // A rare weapon nobody claimed yet keeps the state the scene gives its card.
        bool keepSceneState = shopItemType == ShopItemType.RareWeaponShopItem && !Engine.Saving.Saves.HasKey(SaveKey);
        if (!keepSceneState) SetShopItemState(ShopSaveKeys.Load(SaveKey));
        // A locked card whose level is reached shows its silhouette without the lock.
        if (IsLevelConditionsPassed()) SetLockIconActive(false);
    }

    /// <summary>Chooses the control under the card when it is selected.</summary>
    public void SetShopClaimStateOnClick()
    {
        var shop = Shop;
        if (shop == null) return;
        switch (currentState)
        {
            case ShopItemState.Locked when IsLevelConditionsPassed():
                shop.SetShopClaimButtonState(ShopClaimButtonState.Claimable);
                SetLockIconActive(false);
                break;
            case ShopItemState.Locked:
                shop.SetLevelConditionText(levelCondition);
                shop.SetShopClaimButtonState(ShopClaimButtonState.LevelCondition);
                break;
            case ShopItemState.Unequipped:
                shop.SetShopClaimButtonState(ShopClaimButtonState.Equipped);
                break;
            case ShopItemState.Equipped:
                shop.SetShopClaimButtonState(ShopClaimButtonState.Unequipped);
                break;
        }
    }

    /// <summary>The player is on level playedLevelCount + 1; a condition of 1 or less always holds.</summary>
    public bool IsLevelConditionsPassed() => LevelSystem.playedLevelCount + 1 >= levelCondition;

    public void SetLockIconActive(bool isActive) => lockIcon?.SceneObject.SetActive(isActive);

    public void SetSilhouette(bool isSilhouette)
    {
        if (itemImage != null) itemImage.Color = isSilhouette ? silhouetteColor : Color.White;
    }
}
