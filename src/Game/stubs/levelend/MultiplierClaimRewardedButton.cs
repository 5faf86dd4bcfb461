using Engine;
using Engine.UI;
using Managers;
using Vantrel.CollectableMultiplierBar;

namespace AdIntegration;

// Temporary stand-in until the rewarded-ad buttons land on main: grants the claim at once when the
// ad SDK says a rewarded video is available, without showing one.
public class MultiplierClaimRewardedButton : Behaviour
{
    public ClaimCollectableMultiplierBar? claimCollectableMultiplierBar;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnButtonClick);

    private void OnButtonClick()
    {
        if (!World.Current.Ads.IsRewardedVideoAvailable()) return;
        OnRewardedFinished();
    }

    private void OnRewardedFinished()
    {
        var bar = claimCollectableMultiplierBar;
        if (bar == null || !bar.Claim()) return;
        Score.I.IncreaseScore(bar.totalReward, true);
        Invoke(nameof(LoadLevelAfterSeconds), 1.3f);
    }

    private void LoadLevelAfterSeconds() => UIManager.I.OnMultiplierMoneyDeclineButtonClick();
}
