/*
 * Passes a watched video on to UpgradeManager as a damage upgrade, with false as the payment
 * argument; a skipped video changes nothing here.
 */
using Tovask.Upgrade;

namespace AdIntegration;

/// <summary>One damage level without payment.</summary>
public class DamageUpgradeRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        UpgradeManager.I.UpgradeDamage(false);
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
