using Engine;

namespace Managers;

// TEMPORARY stand-in for the UI state machine; removed when the real one lands (partial: other
// branches stub other members).
public partial class UIManager
{
    public SceneObject? settingsUI;
    public SceneObject? weaponOfferUILevelEnd;
    public SceneObject? bonusLevelOfferUI;
    public SceneObject? bonusLevelLostUI;

    public bool CanPay(int price) => (score ?? Score.I).score >= price;

    public void OnRareItemClaimButtonClick() => SetState(UIState.Won);

    public void OnMultiplierMoneyDeclineButtonClick() => SetState(UIState.Init);

    public void OnUpgradeWeaponOfferEndDeclineButtonClick() => SetState(UIState.Init);
}
