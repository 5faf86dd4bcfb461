namespace Engine.Services;

/// <summary>The kind of ad on screen.</summary>
public enum AdKind { None, Interstitial, RewardedVideo }

/// <summary>
/// A simulated ad mediation SDK with the operations and events the game uses. Ads are drawn by the
/// host as an overlay with a countdown and a close button; fill and timing are settings, and tests
/// drive it by hand (<see cref="CloseAd"/>, <see cref="CompleteLoads"/>). Events are raised on the
/// main thread during a tick.
/// </summary>
public sealed class AdSdk
{
    // ---- settings -------------------------------------------------------------------------
    /// <summary>Whether loads succeed (no fill leaves nothing ready).</summary>
    public bool FillRewarded = true, FillInterstitial = true, FillBanner = true;
    /// <summary>Real seconds a load takes.</summary>
    public float LoadSeconds = 1f;
    /// <summary>Real seconds before the close button of an open ad can be pressed (host).</summary>
    public float MinimumViewSeconds = 3f;
    /// <summary>Whether the SDK has finished initialising.</summary>
    public bool IsInitialized { get; private set; }

    // ---- events ---------------------------------------------------------------------------
    public event Action? InterstitialOpened, InterstitialClosed, RewardedVideoOpened, RewardedVideoClosed;
    public event Action? InitializationCompleted, InterstitialReady, BannerLoaded;

    // ---- operations -----------------------------------------------------------------------
    public void Init(string appKey, params string[] adUnits) => throw new NotImplementedException();
    public bool IsRewardedVideoAvailable() => throw new NotImplementedException();
    public void ShowRewardedVideo() => throw new NotImplementedException();
    public bool IsInterstitialReady() => throw new NotImplementedException();
    public void ShowInterstitial() => throw new NotImplementedException();
    public void LoadInterstitial() => throw new NotImplementedException();
    public void LoadBanner(string size, string position) => throw new NotImplementedException();
    public void DisplayBanner() => throw new NotImplementedException();
    public void HideBanner() => throw new NotImplementedException();
    public void DestroyBanner() => throw new NotImplementedException();

    // ---- state the host draws and tests read ----------------------------------------------
    public AdKind OpenAd { get; private set; }
    public float OpenAdRealSeconds { get; private set; }
    public bool BannerVisible { get; private set; }
    /// <summary>Closes the open ad; a rewarded video closed after its full view counts as watched.</summary>
    public void CloseAd() => throw new NotImplementedException();
    /// <summary>Finishes every pending load now (tests).</summary>
    public void CompleteLoads() => throw new NotImplementedException();
    internal void Update(float realDelta)
    {
        // Placeholder: the simulated SDK raises these as loads finish and ads open and close.
        if (realDelta < 0) { InterstitialOpened?.Invoke(); InterstitialClosed?.Invoke(); RewardedVideoOpened?.Invoke(); RewardedVideoClosed?.Invoke(); InitializationCompleted?.Invoke(); InterstitialReady?.Invoke(); BannerLoaded?.Invoke(); }
    }
}
