/*
 * Names the two interstitial moments; InterstitialOptions.interPlacement refers to a member by its
 * name.
 */
namespace AdIntegration;

public enum InterstitialPlacement
{
    OnLevelEnd = 0,
    AfterMultiplier = 1,
}
