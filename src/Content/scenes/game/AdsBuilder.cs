using AdPolicy = AdIntegration.AdManager;

namespace Content.Scenes.Game;

/// <summary>
/// The ad SDK wrapper and the interstitial policy. Both keep themselves alive across scene loads;
/// a second copy from a reload removes itself.
/// </summary>
public static class AdsBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        new SceneObject("AdsManager").AddComponent<AdsManager>();
        new SceneObject("AdManager").AddComponent<AdPolicy>();
    }
}
