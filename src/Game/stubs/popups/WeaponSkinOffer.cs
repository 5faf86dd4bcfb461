using Engine;

// TEMPORARY stand-in for the weapon-skin-set offer; removed when the real one lands.
public class WeaponSkinOffer : Behaviour
{
    public static bool isSkinOfferLevel;

    public static void SetWeaponSkinOfferLevel() { }

    public void ClaimButton() { }
}
