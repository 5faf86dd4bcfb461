using Vantrel.Core;

namespace AdIntegration;

// TEMPORARY stand-in for the interstitial policy; removed when the real one lands.
public class AdManager : Singleton<AdManager>
{
    public bool ShouldShowInterAtLevelFinish() => true;

    public void ShowInterstitialIfCanDelayed(float seconds) { }
}
