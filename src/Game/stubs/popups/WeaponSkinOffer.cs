// TEMPORARY stand-in for the weapon-skin-set offer; removed when the real one lands (partial: other
// branches stub other members).
public partial class WeaponSkinOffer
{
    public void ClaimButton() { }
}
