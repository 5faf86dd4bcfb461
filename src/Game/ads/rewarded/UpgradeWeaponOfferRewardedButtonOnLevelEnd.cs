using Managers;
using Tovask.Upgrade;

namespace AdIntegration;

/// <summary>The level-end weapon offer: one weapon level, then on to the next level.</summary>
public class UpgradeWeaponOfferRewardedButtonOnLevelEnd : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        Log.Warning("WEAPON UPGRADED FROM RW");
        UpgradeManager.I.UpgradeWeaponWithoutMoney();
        UIManager.I.OnUpgradeWeaponOfferEndDeclineButtonClick();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
