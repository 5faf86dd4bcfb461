/// <summary>One description of the rare-item offer; the key read is the one of <see cref="itemType"/>.</summary>
public class OfferItemInfo
{
    public string offerInfoText = "";
    public RareCollectable itemType;
    public PetRareKey offeredPetKey;
    public WeaponRareKey offeredWeaponKey;
    public CharmRareKey offeredCharmKey;
}
