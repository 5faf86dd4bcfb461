/*
 * Gives the weapon level of a watched video and closes the offer through its no-thanks handler; a
 * skipped video does neither.
 */
using Tovask.Upgrade;
using Vantrel.UIViewManager;

namespace AdIntegration;

/// <summary>The level-start weapon offer: one weapon level, then its pop-up closes.</summary>
public class UpgradeWeaponOfferRewardedButtonOnLevelStart : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        UpgradeManager.I.UpgradeWeaponWithoutMoney();
        // If the view is not found, closing is left out and the weapon level stays given.
        ViewManager.I.GetView<OfferUpgradeWeaponLevelStartView>()?.NoThanksButttonClicked();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
