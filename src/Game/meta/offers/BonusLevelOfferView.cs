using Managers;
using Tovask.Player;
using Vantrel.UIViewManager;

/// <summary>The pop-up that offers the bonus level for a rewarded video.</summary>
public class BonusLevelOfferView : OfferPopupView
{
    protected override UIState NextState()
    {
        if (LevelSystem.IsBonusLevel) return UIState.BonusLevelInit;
        // Opened beside the level-end weapon offer after a win: the start screen would hide that offer
        // and leave a won level with no way on, so the player goes back to the offer, whose buttons
        // load the next level.
        if (IsLevelEndWeaponOfferOpen()) return UIState.WeaponUpgradeOffer;
        return UIState.Init;
    }

    private static bool IsLevelEndWeaponOfferOpen()
    {
        var offer = ViewManager.I.GetView<OfferUpgradeWeaponLevelEndView>();
        return offer != null && offer.SceneObject.ActiveInHierarchy;
    }
}
