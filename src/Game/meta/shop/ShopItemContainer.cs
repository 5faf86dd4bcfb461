using Engine;
using Engine.UI;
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
        shopManager = GetComponentInParent<ShopManager>();
    }

    protected override void OnEnable() => SetItemStateFromSave();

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
