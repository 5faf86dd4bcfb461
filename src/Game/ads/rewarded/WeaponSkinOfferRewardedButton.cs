/*
 * Forwards a watched video to the claim method of the offer assigned in weaponSkinOffer; with none
 * assigned, the video has no effect here.
 */
namespace AdIntegration;

/// <summary>Claims the completed weapon-skin set.</summary>
public class WeaponSkinOfferRewardedButton : RewardedAdButtonBase
{
    public WeaponSkinOffer? weaponSkinOffer;

    public override void OnRewardedFinished()
    {
        weaponSkinOffer?.ClaimButton();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
