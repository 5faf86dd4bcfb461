/*
 * Hands a watched video to ShopManager's claim handler, which works on the shop's own selection,
 * so this button carries no item.
 */
namespace AdIntegration;

/// <summary>Unlocks and equips the selected shop item.</summary>
public class ShopUnlockRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        ShopManager.I.ClaimButtonOnClick();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
