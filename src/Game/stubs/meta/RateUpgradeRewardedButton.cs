using Tovask.Upgrade;

namespace AdIntegration;

// TEMPORARY stand-in for the rewarded upgrade button.
public class RateUpgradeRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished() => UpgradeManager.I.UpgradeFireRate(false);
}
