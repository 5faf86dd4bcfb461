using Vantrel.Core;

namespace AdIntegration;

// TEMPORARY stand-in for the interstitial policy.
public class AdManager : Singleton<AdManager>
{
    public bool ShowInterstitialIfCan() => false;

    public bool ShouldShowInterAtLevelFinish() => false;
}
