using Engine;
using Vantrel.Core;

// TEMPORARY stand-in for the rare-item offer: what the pickup fills in; removed when the real one lands.
public class RareItemOfferManager : Singleton<RareItemOfferManager>
{
    public RareCollectable offeredItemType;
    public PetRareKey offeredPetKey;
    public WeaponRareKey offeredWeaponKey;
    public CharmRareKey offeredCharmKey;
    public SceneObject? rareItemToPreview;

    public void SetPreviewItem(SceneObject? template, RareCollectable collectedItemType)
    {
        rareItemToPreview = template;
        offeredItemType = collectedItemType;
    }

    public void SetOfferedWeaponKey(WeaponRareKey key) => offeredWeaponKey = key;

    public void SetOfferedPetKey(PetRareKey key) => offeredPetKey = key;

    public void SetOfferedAccessoryKey(CharmRareKey key) => offeredCharmKey = key;
}
