using Engine;
using Engine.UI;

namespace Managers;

// TEMPORARY stand-in for the UI state machine; removed when the real one lands.
public class UIManager : ManagerBase<UIManager, UIState>
{
    public Image? grenadeTimerFill;
    public SceneObject? grenadeTimerUI;
    public SceneObject? settingsUI;
    public SceneObject? weaponOfferUILevelEnd;
    public SceneObject? bonusLevelOfferUI;
    public SceneObject? bonusLevelLostUI;

    public bool CanPay(int price) => Score.I.score >= price;

    public void OnRareItemClaimButtonClick() => SetState(UIState.Won);

    public void OnMultiplierMoneyDeclineButtonClick() => SetState(UIState.Init);

    public void OnUpgradeWeaponOfferEndDeclineButtonClick() => SetState(UIState.Init);
}
