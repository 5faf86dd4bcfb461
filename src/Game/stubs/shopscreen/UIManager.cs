using Engine;

namespace Managers;

// Temporary stand-in until the UI manager lands on main: the offers the shop highlight reads and the
// shop's close button (partial: other branches stub other members).
public partial class UIManager
{
    public SceneObject? rareItemOfferUI;
    public WeaponSkinOffer? weaponSkinOfferManager;

    public RareItemOfferManager? GetRareOfferManager() => rareItemOfferUI?.GetComponent<RareItemOfferManager>();

    public void OnShopCloseButtonClick() { }
}
