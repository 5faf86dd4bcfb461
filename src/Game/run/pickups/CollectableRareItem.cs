/*
 * Looks up an item's template by type and key, spawns an enlarged copy under rotateParent, and on
 * contact passes the template to the rare offer. The type's number picks a list and the key's
 * number an entry in it, so the lists must keep the order of the enums. rareItemToPreview holds
 * the template and prevInstance the spawned copy; only the copy is destroyed.
 */
using Managers;

/// <summary>
/// A large turning preview of a rare pet, weapon or charm on the track. The player who runs into it
/// gets the item for this run, and the win screen offers to keep it.
/// </summary>
public class CollectableRareItem : Behaviour
{
    public RareCollectable rareCollectableType;
    public PetRareKey rarePetKey;
    public WeaponRareKey rareWeaponKey;
    public CharmRareKey rareCharmKey;
    public Transform? refObj;
    public Transform? rotateParent;
    public List<GameObjectList> rareItemPrevObjLists = new();
    public SceneObject? prevInstance;
    public float scaleMultiplier = 4.25f;
    public Vector3 charmPrevPosOffset = new(0f, 7.5f, 2f);
    public Vector3 charmPrevRotOffset = new(0f, 90f, 0f);
    public Vector3 petPrevPosOffset = new(0f, 3f, 0f);
    public SceneObject? rareItemToPreview;

    protected override void Start() => SpawnPreviewItemObject();

    public void SpawnPreviewItemObject()
    {
        // Lets the method be called again without leaving two previews.
        ClearPreview();
        int index = rareCollectableType switch
        {
            RareCollectable.Pet => (int)rarePetKey,
            RareCollectable.Weapon => (int)rareWeaponKey,
            RareCollectable.Charm => (int)rareCharmKey,
            _ => 0,
        };
        int kind = (int)rareCollectableType;
        var list = kind >= 0 && kind < rareItemPrevObjLists.Count ? rareItemPrevObjLists[kind]?.gameObjList : null;
        // An index outside the list, or an empty slot, ends as null and takes the warning path
        // instead of throwing. A pet key of value 2 takes the third entry of the pet list.
        rareItemToPreview = list != null && index >= 0 && index < list.Count ? list[index] : null;
        if (rareItemToPreview == null)
        {
            Log.Warning("Rare item with index '" + index + "' couldn't be set! Please check the list '" + rareCollectableType + "'");
            return;
        }

        prevInstance = World.Current.Instantiate(rareItemToPreview, rotateParent);
        var preview = prevInstance.Transform;
        preview.LocalScale = Vector3.One * scaleMultiplier;
        // Starts from the template's own rotation; the charm branch below replaces it with a fixed
        // one.
        preview.LocalRotation = rareItemToPreview.Transform.LocalRotation;

        var turntable = GetComponentInChildren<RotatingMenuAsset>();
        if (rareCollectableType == RareCollectable.Weapon)
        {
            // Weapons alone keep turning, and they stay where they were spawned, without an
            // offset.
            if (turntable != null) turntable.rotateSpeed = turntable.constRotateSpeed;
            return;
        }
        if (turntable != null)
        {
            turntable.rotateSpeed = 0f;
            // Stopping is not enough: any turn already made would tilt the fixed pose set below.
            turntable.ResetRotateParentRotation();
        }
        if (rareCollectableType == RareCollectable.Pet)
        {
            preview.LocalPosition = petPrevPosOffset;
        }
        else if (rareCollectableType == RareCollectable.Charm)
        {
            preview.LocalPosition = charmPrevPosOffset;
            preview.LocalRotation = MathX.Euler(charmPrevRotOffset);
        }
    }

    /// <summary>Called by the player on contact, before it takes the item: fills the offer, then the pickup goes.</summary>
    public void OnItemCollected()
    {
        var offer = UIManager.I.GetRareOfferManager();
        if (offer != null)
        {
            // Hands over the template, not prevInstance, which ClearPreview destroys a few steps
            // later.
            offer.SetPreviewItem(rareItemToPreview, rareCollectableType);
            switch (rareCollectableType)
            {
                case RareCollectable.Pet: offer.SetOfferedPetKey(rarePetKey); break;
                case RareCollectable.Charm: offer.SetOfferedAccessoryKey(rareCharmKey); break;
                default: offer.SetOfferedWeaponKey(rareWeaponKey); break;
            }
        }
        ClearPreview();
        SceneObject.Destroy();
    }

    private void ClearPreview()
    {
        refObj?.SceneObject.SetActive(false);
        // The field keeps its reference after the destroy, so the IsAlive check is what stops a
        // second destroy.
        if (prevInstance == null || !prevInstance.IsAlive) return;
        prevInstance.Destroy();
        Log.Warning("CLEAR!");
    }
}
