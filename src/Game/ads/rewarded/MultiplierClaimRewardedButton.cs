using Vantrel.CollectableMultiplierBar;

namespace AdIntegration;

/// <summary>
/// The level-end multiplier's claim: the coins fly, the multiplied money is added at once, and the
/// screen is left 1.3 s of game time later (an ad opened meanwhile holds that back).
/// </summary>
public class MultiplierClaimRewardedButton : RewardedAdButtonBase
{
    public const float ContinueDelay = 1.3f;

    public ClaimCollectableMultiplierBar? claimCollectableMultiplierBar;

    public override void OnRewardedFinished()
    {
        var bar = claimCollectableMultiplierBar;
        // A showing pays once: a second watched video on the same screen, or one after the no-thanks
        // button, gets neither money nor a second continue.
        if (bar == null || !bar.Claim()) return;
        Score.I.IncreaseScore(bar.totalReward, true);
        Invoke(nameof(LoadLevelAfterSeconds), ContinueDelay);
    }

    private void LoadLevelAfterSeconds() => Managers.UIManager.I.OnMultiplierMoneyDeclineButtonClick();

    // What the player tapped is what is paid: the cursor holds still from the tap to the video's end.
    protected override void OnRewardedOpening() => claimCollectableMultiplierBar?.HoldCursorForClaim();

    public override void OnRewardedSkipped() => claimCollectableMultiplierBar?.ReleaseCursorAfterSkippedClaim();

    public override void OnRewardedFailed() { }

    public override void OnRewardedCallback() { }
}
