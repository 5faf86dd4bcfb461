namespace Tovask.Player;

/// <summary>
/// The rare item picked up in a level: its kind and keys, copied at the pickup because the pickup's
/// object is destroyed at that moment.
/// </summary>
public class RareItemRecord
{
    public RareCollectable rareCollectableType;
    public PetRareKey rarePetKey;
    public WeaponRareKey rareWeaponKey;
    public CharmRareKey rareCharmKey;

    /// <summary>The save key of the item's shop state: the member name of the key of its kind.</summary>
    public string SaveKey => rareCollectableType switch
    {
        RareCollectable.Pet => rarePetKey.ToString(),
        RareCollectable.Weapon => rareWeaponKey.ToString(),
        _ => rareCharmKey.ToString(),
    };
}
