/*
 * Passes a watched video on to UpgradeManager as a weapon upgrade, with false as the payment
 * argument; a skipped video changes nothing here.
 */
using Tovask.Upgrade;

namespace AdIntegration;

/// <summary>One weapon level without payment.</summary>
public class WeaponUpgradeRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        UpgradeManager.I.UpgradeWeapon(false);
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
