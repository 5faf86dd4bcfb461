using Managers;

namespace AdIntegration;

/// <summary>Claims the rare item picked up on the track.</summary>
public class RareItemOfferRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        UIManager.I.OnRareItemClaimButtonClick();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
