/*
 * Keeps one pending rare item as a template, a kind and a key, shows a copy of it while the panel
 * is enabled, and saves it when claimed. The setters only store values and prepare the header and
 * pose. Enabling the object then builds the preview and picks the description, and
 * OnRareOfferClaimed later reads the same kind and key to decide what to save. Template, kind and
 * key must therefore be set before the panel is enabled, since nothing refreshes the preview
 * afterwards.
 */
using Engine.Saving;
using Managers;
using Vantrel.Core;

/// <summary>
/// The rare-item offer that precedes the win screen when the item picked up in the level is still
/// locked: the item turns on a turntable under its header and description. Claiming it (after a
/// rewarded video) makes it the player's and puts it in use, in the shop's save format, without
/// the shop's event: the weapon models and the pet read the save again on their own.
/// </summary>
public class RareItemOfferManager : Singleton<RareItemOfferManager>
{
    public const string PetHeader = "RARE PET!";
    public const string WeaponHeader = "RARE GUN!";
    public const string CharmHeader = "RARE CHARM!";

    public ShopItemType offeredShopItemType;
    public RareCollectable offeredItemType;
    public PetRareKey offeredPetKey;
    public WeaponRareKey offeredWeaponKey;
    public CharmRareKey offeredCharmKey;
    public Vector3 previewScale = Vector3.One;
    public Transform? rareItemPrevPoint;
    /// <summary>
    /// The copy this panel made and destroys itself; rareItemToPreview is the template it is made
    /// from, which is never destroyed here.
    /// </summary>
    public SceneObject? currentPrevItem;
    public SceneObject? rareItemToPreview;
    public UiText? objectHeaderText;
    public UiText? objectInfoText;
    public Vector3 petPrevLocalPos;
    public Vector3 petPrevLocalRot;
    public Vector3 weaponPrevLocalPos;
    public Vector3 charmPrevLocalPos;
    public Vector3 charmPrevLocalRot;
    public List<OfferItemInfo> offerItemInfoList = new();
    public Vector3 rareItemPrevPos;
    public Vector3 rareItemPrevRot;

    protected override void OnEnable() => PreviewRareItem();

    /// <summary>The pickup hands over the item's template and kind; its key follows.</summary>
    public void SetPreviewItem(SceneObject? template, RareCollectable collectedItemType)
    {
        // Stored before SetShopItemType runs, because the weapon case reads the template's
        // rotation; in the other order a weapon would take the previous item's pose.
        rareItemToPreview = template;
        offeredItemType = collectedItemType;
        SetShopItemType(collectedItemType);
    }

    /// <summary>
    /// Of the three stored keys only the one matching offeredItemType is read, so a key left from
    /// an earlier offer of another kind has no effect.
    /// </summary>
    public void SetOfferedWeaponKey(WeaponRareKey key) => offeredWeaponKey = key;

    public void SetOfferedPetKey(PetRareKey key) => offeredPetKey = key;

    public void SetOfferedAccessoryKey(CharmRareKey key) => offeredCharmKey = key;

    /// <summary>Claims the offered item after its rewarded video.</summary>
    public void OnRareOfferClaimed()
    {
        Log.Warning("RARE ITEM CLAIMED!");
        var shop = UIManager.I.shopManager;
        switch (offeredItemType)
        {
            case RareCollectable.Pet:
                ShopSaveKeys.Save(offeredPetKey.ToString(), ShopItemState.Equipped);
                Saves.Save(Keys.CURRENT_USING_PET, offeredPetKey);
                // The save entries are written first and do not need the shop, so the claim is
                // kept even when shop is null.
                shop?.SetAllRarePetItemsToSave(offeredPetKey, ShopItemState.Equipped);
                break;
            case RareCollectable.Weapon:
                ShopSaveKeys.Save(offeredWeaponKey.ToString(), ShopItemState.Equipped);
                shop?.SetAllRareWeaponItemsToSave(offeredWeaponKey, ShopItemState.Equipped);
                break;
            case RareCollectable.Charm:
                ShopSaveKeys.Save(offeredCharmKey.ToString(), ShopItemState.Equipped);
                Saves.Save(Keys.CURRENT_USING_CHARM, offeredCharmKey);
                shop?.SetAllRareCharmItemsToSave(offeredCharmKey, ShopItemState.Equipped);
                break;
            default:
                Log.Warning("There is no rare key to save from offer panel !");
                break;
        }
    }

    public void ClearCurrentPrevItem()
    {
        // The copy may already have been destroyed elsewhere, hence the IsAlive test; the
        // reference is dropped either way.
        if (currentPrevItem != null && currentPrevItem.IsAlive) currentPrevItem.Destroy();
        currentPrevItem = null;
    }

    private void SetShopItemType(RareCollectable kind)
    {
        switch (kind)
        {
            case RareCollectable.Pet:
                Offer(ShopItemType.PetShopItem, PetHeader, petPrevLocalPos, petPrevLocalRot);
                break;
            // With a null template the rotation falls back to rareItemPrevRot, so Offer writes
            // back the value already held.
            case RareCollectable.Weapon:
                // A weapon keeps the pose its own template gives it.
                Offer(ShopItemType.RareWeaponShopItem, WeaponHeader, weaponPrevLocalPos,
                    rareItemToPreview?.Transform.LocalEulerAngles ?? rareItemPrevRot);
                break;
            case RareCollectable.Charm:
                Offer(ShopItemType.CharmShopItem, CharmHeader, charmPrevLocalPos, charmPrevLocalRot);
                break;
            default:
                // Header, position and rotation keep their previous values here, as Offer is not
                // called.
                offeredShopItemType = ShopItemType.RareWeaponShopItem;
                break;
        }
    }

    private void Offer(ShopItemType type, string header, Vector3 previewPos, Vector3 previewRot)
    {
        if (objectHeaderText != null) objectHeaderText.Text = header;
        rareItemPrevPos = previewPos;
        rareItemPrevRot = previewRot;
        offeredShopItemType = type;
    }

    /// <summary>Runs each time the panel is shown.</summary>
    private void PreviewRareItem()
    {
        // Runs before the null check, so a missing template leaves the preview empty instead of
        // showing the last item.
        ClearCurrentPrevItem();
        if (rareItemToPreview == null)
        {
            Log.Warning("rareItemToPreview is null !");
            return;
        }

        var preview = World.Current.Instantiate(rareItemToPreview, rareItemPrevPoint);
        currentPrevItem = preview;
        // Scale, position and rotation are local, so they are relative to rareItemPrevPoint, the
        // copy's parent.
        preview.Transform.LocalScale = previewScale;
        preview.Transform.LocalPosition = rareItemPrevPos;
        preview.Transform.LocalRotation = MathX.Euler(rareItemPrevRot);

        if (offeredItemType == RareCollectable.Pet)
            preview.GetComponentInChildren<PetController>()?.SetPetToOfferPanelIdleState();

        // Charms stand still; pets and weapons turn.
        var turntable = SceneObject.GetComponentInChildren<RotatingMenuAsset>();
        if (turntable != null)
        {
            turntable.ResetRotateParentRotation();
            // Written for each kind on every show: a charm leaves the speed at 0, and a pet shown
            // next needs constRotateSpeed back.
            turntable.rotateSpeed = offeredItemType == RareCollectable.Charm ? 0f : turntable.constRotateSpeed;
        }

        // The loop does not stop at a match, so the last matching entry wins; with no match the
        // label keeps its text.
        foreach (var info in offerItemInfoList)
            if (info.itemType == offeredItemType && DescribesOfferedKey(info) && objectInfoText != null)
                objectInfoText.Text = info.offerInfoText;
    }

    /// <summary>
    /// Compares only the key that belongs to the entry's kind, so a Pet entry matches on
    /// offeredPetKey whatever its weapon and charm keys hold.
    /// </summary>
    private bool DescribesOfferedKey(OfferItemInfo info) => info.itemType switch
    {
        RareCollectable.Pet => info.offeredPetKey == offeredPetKey,
        RareCollectable.Weapon => info.offeredWeaponKey == offeredWeaponKey,
        RareCollectable.Charm => info.offeredCharmKey == offeredCharmKey,
        _ => false,
    };
}
