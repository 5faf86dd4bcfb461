using Tovask.Upgrade;

namespace AdIntegration;

// TEMPORARY stand-in for the rewarded upgrade button.
public class WeaponUpgradeRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished() => UpgradeManager.I.UpgradeWeapon(false);
}
