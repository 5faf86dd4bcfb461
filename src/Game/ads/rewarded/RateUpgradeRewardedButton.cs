/*
 * Passes a watched video on to UpgradeManager as a fire-rate upgrade, with false as the payment
 * argument; a skipped video changes nothing here.
 */
using Tovask.Upgrade;

namespace AdIntegration;

/// <summary>One fire-rate level without payment.</summary>
public class RateUpgradeRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        UpgradeManager.I.UpgradeFireRate(false);
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
