/*
 * Treats a watched video as a press of the bonus level's play button; without an assigned
 * controller, or without a watched verdict, nothing happens.
 */
using AdIntegration;

/// <summary>Resumes the lost bonus level.</summary>
public class BonusLevelTryAgainRewardedButton : RewardedAdButtonBase
{
    public BonusLevelUIController? bonusLevelUIController;

    public override void OnRewardedFinished()
    {
        bonusLevelUIController?.OnPlayButtonClick();
    }

    public override void OnRewardedSkipped() { }

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
