namespace Managers;

// TEMPORARY stand-in for the UI state machine: the state, the shop it holds and the offer buttons' handlers.
public class UIManager : ManagerBase<UIManager, UIState>
{
    public bool isSkinnedOfferShowed;
    public ShopManager? shopManager;

    public void OnRareItemOfferDeclineButtonClick() => SetState(UIState.Shop);

    public void OnWeaponSkinOfferNoThanksButtonClick() => SetState(UIState.Shop);
}
