/*
 * Sets up the ad tests in a fixed order: the constructor makes the world, writes the options and
 * the static level state, starts the log capture, adds the components and ticks once. The
 * components thus find their options in place when they start, and their first messages are
 * captured. Policy stays null unless it was asked for.
 */
using AdIntegration;
using Engine;
using Engine.Services;

namespace Game.Tests.Ads;

/// <summary>A world with the ad wrapper (and, when asked, the ad policy) placed and started.</summary>
internal sealed class AdsWorld
{
    public readonly World World;
    public readonly List<LogEntry> Log;
    public readonly AdsManager Wrapper;
    public readonly AdManager? Policy;

    public AdsWorld(bool withPolicy = false, Action<AdManager>? scene = null, int countdown = 5, int minimumLevel = 1, string? placement = "OnLevelEnd")
    {
        World = TestWorld.New();
        var options = RemoteConfigData.I.interstitialOptions.value;
        options.interTimerCountDown = countdown;
        options.interMinStartingLevel = minimumLevel;
        options.interPlacement = placement;
        // Static state outlives a test, so it is reset here.
        Tovask.Player.LevelSystem.playedLevelCount = 0;
        WeaponSkinOffer.isSkinOfferLevel = false;
        Log = Engine.Log.StartCapture();

        Wrapper = new SceneObject("ads").AddComponent<AdsManager>();
        if (withPolicy)
        {
            Policy = new SceneObject("ad policy").AddComponent<AdManager>();
            scene?.Invoke(Policy);
        }
        World.Tick(0.1f);
    }

    public AdSdk Sdk => World.Ads;

    /// <summary>Initialisation done, a rewarded video and an interstitial loaded.</summary>
    public AdsWorld Loaded()
    {
        // Asked for here because the wrapper's own first request comes two real seconds after
        // start.
        Sdk.LoadInterstitial();
        Sdk.CompleteLoads();
        return this;
    }

    /// <summary>
    /// Rounds because 0.1 has no exact float form: a quotient just under 14 would lose a tick if it
    /// were cut off.
    /// </summary>
    public void RunSeconds(float seconds) => World.Run((int)MathF.Round(seconds / 0.1f), 0.1f);

    public bool Logged(string line) => Log.Any(e => e.Message == line);
}
