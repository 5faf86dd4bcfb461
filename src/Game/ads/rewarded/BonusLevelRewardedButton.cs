using Tovask.Player;
using Vantrel.UIViewManager;

namespace AdIntegration;

/// <summary>Loads the bonus level, then closes its offer pop-up, which now sets the bonus level's start state.</summary>
public class BonusLevelRewardedButton : RewardedAdButtonBase
{
    public override void OnRewardedFinished()
    {
        LevelSystem.I.LoadLevel(true);
        ViewManager.I.GetView<BonusLevelOfferView>()?.NoThanksButttonClicked();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
