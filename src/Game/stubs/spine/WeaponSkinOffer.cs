using Engine;

// TEMPORARY stand-in for the weapon-skin offer; removed when the real one lands.
public partial class WeaponSkinOffer : Behaviour
{
    public static bool isSkinOfferLevel;

    public static void SetWeaponSkinOfferLevel() { }
}
