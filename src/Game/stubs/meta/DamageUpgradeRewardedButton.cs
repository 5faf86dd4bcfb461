using Tovask.Upgrade;

namespace AdIntegration;

// TEMPORARY stand-in for the rewarded upgrade button.
public class DamageUpgradeRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished() => UpgradeManager.I.UpgradeDamage(false);
}
