namespace Managers;

// Temporary stand-in until the UI manager lands on main: the shop it holds, the skin-offer flag and
// the offer panels' decline handlers (partial: other branches stub other members).
public partial class UIManager
{
    public bool isSkinnedOfferShowed;
    public ShopManager? shopManager;

    public void OnRareItemOfferDeclineButtonClick() => SetState(UIState.Shop);

    public void OnWeaponSkinOfferNoThanksButtonClick() => SetState(UIState.Shop);
}
